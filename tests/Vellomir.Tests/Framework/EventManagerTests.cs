/*
 * Pins down the rules of the EventManager singleton: the order of handlers, what counts as the
 * same handler, and what happens when handlers subscribe, dispatch or throw during a dispatch.
 * Each test starts a Headless game, takes EventManager.Instance, subscribes methods of a Listener
 * or small lambdas, and dispatches. The Listener's heard list grows with the calls, so its order
 * is the order in which the handlers ran. Several tests also read currDispatchEventId, which keeps
 * its value after the dispatch has returned.
 */
using Utility;

namespace Vellomir.Tests.Framework;

public sealed class EventManagerTests
{
    /// <summary>Handlers on one object that write their names and payloads down.</summary>
    sealed class Listener
    {
        public readonly List<string> heard = [];
        public readonly List<object[]?> payloads = [];

        public void A(object[]? obj)
        {
            heard.Add("A");
            payloads.Add(obj);
        }

        public void B(object[]? obj) => heard.Add("B");

        public void C(object[]? obj) => heard.Add("C");
    }

    [Fact]
    public void Handlers_run_in_order_of_subscription_and_a_second_subscription_moves_to_the_end()
    {
        using var game = new Headless();
        var bus = EventManager.Instance;
        var listener = new Listener();
        bus.AddEventListener(EventID.AddHero, listener.A);
        bus.AddEventListener(EventID.AddHero, listener.B);
        // A is already there, so this moves it behind B instead of adding a second entry: one call
        // each, in the order B, A.
        bus.AddEventListener(EventID.AddHero, listener.A);
        bus.AddEventListener(EventID.RemoveHero, listener.C);
        object[] payload = ["hero"];
        bus.DispatchEvent(EventID.AddHero, payload);
        Assert.Equal(["B", "A"], listener.heard);
        Assert.Same(payload, listener.payloads.Single());
        Assert.Equal(EventID.AddHero, bus.currDispatchEventId);
    }

    [Fact]
    public void A_handler_made_afresh_on_the_same_object_removes_the_one_added()
    {
        using var game = new Headless();
        var bus = EventManager.Instance;
        var listener = new Listener();
        bus.AddEventListener(EventID.ItemAlter, listener.A);
        bus.AddEventListener(EventID.ItemAlter, listener.B);
        // Handlers match by target object and method. This A belongs to another Listener and
        // removes nothing, while the new delegate on the next line has the same target and method
        // and removes the one added.
        bus.RemoveEventListener(EventID.ItemAlter, new Listener().A);
        bus.RemoveEventListener(EventID.ItemAlter, new EventManager.OnEventCallBack(listener.A));
        // Removal is per id: B has no entry under GameTimePass and stays subscribed to ItemAlter.
        bus.RemoveEventListener(EventID.GameTimePass, listener.B);
        bus.DispatchEvent(EventID.ItemAlter, []);
        Assert.Equal(["B"], listener.heard);

        // With its last handler gone the id is silent and the last dispatch id stays.
        bus.RemoveEventListener(EventID.ItemAlter, listener.B);
        bus.DispatchEvent(EventID.GameTimePass, []);
        bus.DispatchEvent(EventID.ItemAlter, []);
        Assert.Equal(["B"], listener.heard);
        Assert.Equal(EventID.ItemAlter, bus.currDispatchEventId);
    }

    [Fact]
    public void A_dispatch_runs_the_handlers_as_they_stood_when_it_began()
    {
        using var game = new Headless();
        var bus = EventManager.Instance;
        var listener = new Listener();
        // This handler runs first and alters the list while the dispatch is under way. B still
        // runs and C waits; the second dispatch then finds C and no B.
        bus.AddEventListener(
            EventID.HeroRefresh,
            _ =>
            {
                bus.RemoveEventListener(EventID.HeroRefresh, listener.B);
                bus.AddEventListener(EventID.HeroRefresh, listener.C);
            }
        );
        bus.AddEventListener(EventID.HeroRefresh, listener.B);
        bus.DispatchEvent(EventID.HeroRefresh, []);
        Assert.Equal(["B"], listener.heard);
        bus.DispatchEvent(EventID.HeroRefresh, []);
        Assert.Equal(["B", "C"], listener.heard);
    }

    [Fact]
    public void A_nested_dispatch_completes_before_the_outer_one_goes_on()
    {
        using var game = new Headless();
        var bus = EventManager.Instance;
        var listener = new Listener();
        bus.AddEventListener(EventID.GameTimePass, _ => bus.DispatchEvent(EventID.ItemAlter, []));
        bus.AddEventListener(EventID.GameTimePass, listener.B);
        bus.AddEventListener(EventID.ItemAlter, listener.C);
        bus.DispatchEvent(EventID.GameTimePass, []);
        Assert.Equal(["C", "B"], listener.heard);
        // The inner dispatch leaves its id behind, and the outer one does not put GameTimePass
        // back when it goes on.
        Assert.Equal(EventID.ItemAlter, bus.currDispatchEventId);
    }

    [Fact]
    public void A_throwing_handler_stops_the_dispatch_and_reaches_the_sender()
    {
        using var game = new Headless();
        var bus = EventManager.Instance;
        var listener = new Listener();
        bus.AddEventListener(EventID.HeroLevelUp, _ => throw new InvalidOperationException("broken"));
        bus.AddEventListener(EventID.HeroLevelUp, listener.B);
        // B stands after the throwing handler and is not reached; the exception passes through
        // DispatchEvent unwrapped.
        Assert.Throws<InvalidOperationException>(() => bus.DispatchEvent(EventID.HeroLevelUp, []));
        Assert.Empty(listener.heard);
        Assert.Equal(EventID.HeroLevelUp, bus.currDispatchEventId);
    }

    [Fact]
    public void A_calculation_event_hands_back_what_its_handlers_changed()
    {
        using var game = new Headless();
        var bus = EventManager.Instance;
        // The array is shared with the handlers, which change the number in place. In order of
        // subscription 10 * 2 - 3 gives 17; the other order would give 14.
        var job = new int[] { 10 };
        bus.AddEventListener(EventID.EventItemCostMulCalculate, obj => ((int[])obj![0])[0] *= 2);
        bus.AddEventListener(EventID.EventItemCostMulCalculate, obj => ((int[])obj![0])[0] -= 3);
        bus.DispatchEvent(EventID.EventItemCostMulCalculate, [job, "hero"]);
        Assert.Equal(17, job[0]);
    }

    [Fact]
    public void The_limited_subscriptions_end_when_told()
    {
        using var game = new Headless();
        var bus = EventManager.Instance;
        var each = new Listener();
        var once = new Listener();
        var untilEnd = new Listener();
        bus.AddEventListenerEach(EventID.HeroRefresh, EventID.GameTimePass, 2, each.A);
        bus.AddEventListenerOnce(EventID.HeroRefresh, once.A);
        // One-time subscriptions of the same handler add up, unlike plain ones, and the plain
        // removal below takes out neither.
        bus.AddEventListenerOnce(EventID.HeroRefresh, once.A);
        bus.AddEventListenerOnce(EventID.HeroRefresh, EventID.GameTimePass, untilEnd.B);
        bus.RemoveEventListener(EventID.HeroRefresh, once.A);

        for (var year = 0; year < 4; year++)
        {
            bus.DispatchEvent(EventID.HeroRefresh, ["hero"]);
            bus.DispatchEvent(EventID.GameTimePass, []);
        }

        // A limit of 2 lets three of the four refreshes through, so the subscription outlasts the
        // second GameTimePass.
        Assert.Equal(3, each.heard.Count);
        Assert.Equal(["A", "A"], once.heard);
        // The dispatch sent "hero", but a one-time handler is called with an empty array.
        Assert.All(once.payloads, payload => Assert.Empty(payload!));
        Assert.Equal(["B"], untilEnd.heard);
    }

    [Fact]
    public void Handlers_can_be_dropped_by_id_or_all_at_once()
    {
        using var game = new Headless();
        var bus = EventManager.Instance;
        var listener = new Listener();
        bus.AddEventListener(EventID.AddHero, listener.A);
        bus.AddEventListener(EventID.RemoveHero, listener.B);
        bus.AddEventListener(EventID.ItemAlter, listener.C);
        // An id without handlers, here GameTimePass, may stand in the list.
        bus.RemoveEventAllListener([EventID.AddHero, EventID.GameTimePass]);
        bus.DispatchEvent(EventID.AddHero, []);
        bus.DispatchEvent(EventID.RemoveHero, []);
        Assert.Equal(["B"], listener.heard);
        Assert.Throws<NullReferenceException>(() => bus.RemoveEventAllListener(null!));

        bus.Dispose();
        // Dispose gives up the singleton, so the next Instance is a new one and C, subscribed on
        // the old one, hears nothing.
        var fresh = EventManager.Instance;
        Assert.NotSame(bus, fresh);
        fresh.DispatchEvent(EventID.ItemAlter, []);
        Assert.Equal(["B"], listener.heard);
        Assert.Throws<NotImplementedException>(() => fresh.AddEventListener(EventID.Null, new object()));
    }

    [Fact]
    public void The_ready_event_carries_no_payload_array()
    {
        using var game = new Headless();
        var listener = new Listener();
        EventManager.Instance.AddEventListener(EventID.ConfigDataReady, listener.A);
        // The null is handed on as it is, so a handler of this event must not index its payload
        // unchecked.
        EventManager.Instance.DispatchEvent(EventID.ConfigDataReady, null);
        Assert.Null(listener.payloads.Single());
        // An id added or removed changes the count of 52, and a shift in the numbering moves
        // CombatEventAddGold off 51.
        Assert.Equal(51, (int)EventID.CombatEventAddGold);
        Assert.Equal(52, Enum.GetValues<EventID>().Length);
    }
}
