/*
 * Finishes jobs by calling HeroFinishAction directly on objects put into the model, so results are
 * read straight after the call, with no turn or landing icons to wait for. The constructor
 * registers one handler per hook with the shared EventManager; each handler notes what it received
 * in heard and then runs the action stored for that hook in change. A test therefore fills change
 * before it finishes a job and reads heard afterwards. xUnit builds a new instance for each case,
 * so both collections start empty, and Dispose takes the handlers off again.
 */
using Utility;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Activities.Crafts;

/// <summary>
/// The hooks through which traits change a job are sent in the order the jobs give, each with the object
/// and the disciple and the object's working field at its start value, and what a listener leaves there
/// is what the job uses.
/// </summary>
public sealed class JobHookTests : IDisposable
{
    /// <summary>
    /// This order only serves registration; the order in which jobs send the hooks is given by
    /// Orders.
    /// </summary>
    static readonly EventID[] Hooks =
    [
        EventID.EventSpecialRareAddCalculate,
        EventID.EventItemCostMulCalculate,
        EventID.EventCreatItemCountMulCalculate,
    ];

    /// <summary>
    /// Field initializers run from top to bottom, so the headless run exists before the new game
    /// and the disciple are made.
    /// </summary>
    readonly Headless run = new(seed: 5);
    readonly PlayerData root = ModelFixture.NewGame();
    readonly HeroEntity hero = ModelFixture.Disciple("匠人");
    readonly List<(EventID Id, object Job, object Hero, float Start)> heard = [];
    /// <summary>
    /// Removing a listener takes the same delegate that was added, so each one is kept here with
    /// its event.
    /// </summary>
    readonly List<(EventID, EventManager.OnEventCallBack)> listeners = [];

    /// <summary>What each listener does to the field after writing down what it heard.</summary>
    readonly Dictionary<EventID, Action<OnNodeObjBasic>> change = [];

    public JobHookTests()
    {
        foreach (var id in Hooks)
        {
            EventManager.OnEventCallBack handler = payload =>
            {
                // The payload holds the object at index 0 and the disciple at index 1.
                var job = (OnNodeObjBasic)payload![0];
                // Noted before the action below runs, so Start is the value the job itself set and
                // not the one a listener left.
                heard.Add((id, job, payload[1], Field(id, job)));
                if (change.TryGetValue(id, out var act))
                    act(job);
            };
            EventManager.Instance.AddEventListener(id, handler);
            listeners.Add((id, handler));
        }
        // 200 units of the highest level pay for one finish of any kind in Orders, the dearest of
        // which costs 50.
        root.group.mainWarehouse.herbs = [0, 0, 0, 0, 200];
        root.group.mainWarehouse.ores = [0, 0, 0, 0, 200];
    }

    public void Dispose()
    {
        // The EventManager outlives the test instance, and handlers left on it would go on
        // answering jobs of later tests.
        foreach (var (id, handler) in listeners)
            EventManager.Instance.RemoveEventListener(id, handler);
        run.Dispose();
    }

    /// <summary>
    /// Reads the working field that belongs to a hook. The last arm takes any other event as the
    /// item count, so a hook added to Hooks needs an arm of its own unless it uses creatCount.
    /// </summary>
    static float Field(EventID id, OnNodeObjBasic job) =>
        id switch
        {
            EventID.EventSpecialRareAddCalculate => job.specailRare,
            EventID.EventItemCostMulCalculate => job.cost,
            _ => job.creatCount,
        };

    /// <summary>
    /// Puts the job into group 4, where a test can later look whether it was used up, and returns
    /// it with its own type.
    /// </summary>
    T Placed<T>(T job)
        where T : OnNodeObjBasic
    {
        root.nodeM.groups[4].AddOnNode(job, 0, 0, true);
        return job;
    }

    /// <summary>Per class: the hooks of one finish with the start values of their fields.</summary>
    public static TheoryData<string, (EventID, float)[]> Orders() =>
        new()
        {
            {
                nameof(PlantBuild),
                [(EventID.EventSpecialRareAddCalculate, 0), (EventID.EventCreatItemCountMulCalculate, 100)]
            },
            {
                nameof(ExcavateBuild),
                [(EventID.EventSpecialRareAddCalculate, 0), (EventID.EventCreatItemCountMulCalculate, 100)]
            },
            {
                nameof(ElixriBuild),
                [
                    (EventID.EventItemCostMulCalculate, 50),
                    (EventID.EventCreatItemCountMulCalculate, 1),
                    (EventID.EventSpecialRareAddCalculate, 0),
                ]
            },
            {
                nameof(ElixriEvent),
                [
                    (EventID.EventItemCostMulCalculate, 10),
                    (EventID.EventCreatItemCountMulCalculate, 1),
                    (EventID.EventSpecialRareAddCalculate, 0),
                ]
            },
            {
                nameof(WeaponBuild),
                [(EventID.EventItemCostMulCalculate, 50), (EventID.EventSpecialRareAddCalculate, 0)]
            },
            {
                nameof(WeaponEvent),
                [(EventID.EventItemCostMulCalculate, 10), (EventID.EventSpecialRareAddCalculate, 0)]
            },
            { nameof(InsprationBuild), [(EventID.EventSpecialRareAddCalculate, 0)] },
            { nameof(InsprationEvent), [(EventID.EventSpecialRareAddCalculate, 0)] },
        };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Each_finish_asks_the_traits_in_its_order_with_the_object_and_the_disciple(
        string kind,
        (EventID, float)[] expected
    )
    {
        // GetType is given a bare class name, which finds only types outside any namespace.
        // CreateInstance needs a constructor without parameters.
        var job = Placed(
            (OnNodeObjBasic)Activator.CreateInstance(typeof(PlantBuild).Assembly.GetType(kind)!)!
        );
        // Leftovers of an earlier job must not reach the traits.
        (job.specailRare, job.cost, job.creatCount) = (77, 77, 77);
        job.HeroFinishAction(hero);

        // The sequences are compared element by element, so a missing, extra or swapped hook
        // fails, and so does a start value of 77 left over from before.
        Assert.Equal(expected, heard.Select(h => (h.Id, h.Start)));
        Assert.All(heard, h => Assert.Same(job, h.Job));
        Assert.All(heard, h => Assert.Same(hero, h.Hero));
    }

    [Fact]
    public void A_raised_yield_base_is_truncated_and_every_roll_short_of_the_top_goes_up_a_level()
    {
        var valley = Placed(new PlantBuild());
        // 150.7 is cut to 150 rolls; rounding would make 151.
        change[EventID.EventCreatItemCountMulCalculate] = job => job.creatCount = 150.7f;
        // Adding 100 to the chance makes the raise certain, so even a roll without a success
        // yields a unit and the count is exact.
        change[EventID.EventSpecialRareAddCalculate] = job => job.specailRare += 100;
        valley.HeroFinishAction(hero);

        // A roll without a success yields a level-1 unit by the raised chance, so all 150 yield.
        Assert.Equal(150, root.group.mainWarehouse.herbs.Sum() - 200);
        Assert.DoesNotContain(valley, root.nodeM.groups[4].objlist);
    }

    [Fact]
    public void A_lowered_cost_is_what_a_batch_takes_and_two_attempts_with_herbs_for_one_make_one_pill()
    {
        var embryo = Placed(new ElixriEvent());
        // Fourteen herbs pay for two batches at the lowered cost of 7, and 2.9 is cut to two
        // attempts, so the stock ends at 0 with two pills made.
        root.group.mainWarehouse.herbs = [0, 0, 0, 0, 14];
        change[EventID.EventItemCostMulCalculate] = job => job.cost = 7;
        change[EventID.EventCreatItemCountMulCalculate] = job => job.creatCount = 2.9f;
        embryo.HeroFinishAction(hero);

        Assert.Equal(0, root.group.mainWarehouse.herbs[4]);
        Assert.Equal(2, root.group.mainWarehouse.elixirMap.Values.Sum(p => p.count));
        Assert.Equal(2, heard.Count(h => h.Id == EventID.EventSpecialRareAddCalculate));

        // Cleared so that the grade rolls of the second embryo are counted alone.
        heard.Clear();
        var second = Placed(new ElixriEvent());
        // Enough for one of the two attempts, as the actions in change still apply: one more pill
        // joins the two already stored.
        root.group.mainWarehouse.herbs = [0, 0, 0, 0, 7];
        second.HeroFinishAction(hero);
        Assert.Equal(3, root.group.mainWarehouse.elixirMap.Values.Sum(p => p.count));
        // The attempt without herbs rolls no grade.
        Assert.Single(heard, h => h.Id == EventID.EventSpecialRareAddCalculate);
        Assert.DoesNotContain(second, root.nodeM.groups[4].objlist);
    }

    [Fact]
    public void Insight_makes_one_technique_of_the_disciples_realm_and_the_traits_chance_raises_its_rarity()
    {
        hero.brilliance = 9;
        change[EventID.EventSpecialRareAddCalculate] = job => job.specailRare += 100;
        var room = Placed(new InsprationBuild());
        // The absurd rarity shows that the object's own value does not reach the technique, which
        // must still fall between 2 and 4.
        var insight = Placed(new InsprationEvent { rare = 99 });
        // Many finishes give the random rolls room to reach the cap of 3 at least once, which the
        // raise turns into the 4 looked for below.
        for (var i = 0; i < 300; i++)
            room.HeroFinishAction(hero);
        insight.HeroFinishAction(hero);

        var techniques = root.group.mainWarehouse.gongfas;
        Assert.Equal(301, techniques.Count);
        // Brilliance 9 caps the roll at 3; the raised chance adds one, never more.
        Assert.All(techniques, t => Assert.InRange(t.rare, 2, 4));
        Assert.Contains(techniques, t => t.rare == 4);
        Assert.All(techniques, t => Assert.Equal(1, t.level));
        // Finishing sets the room's counter back to 5, the years until its next technique.
        Assert.Equal(5, room.costYear);
        // The event object is used up by its single finish.
        Assert.DoesNotContain(insight, root.nodeM.groups[4].objlist);
    }
}
