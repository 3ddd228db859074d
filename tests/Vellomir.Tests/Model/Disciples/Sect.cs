using Utility;

namespace Vellomir.Tests.Model.Disciples;

/// <summary>A bare save root in play, with an empty sect and warehouse, for the disciples to belong to.</summary>
static class Sect
{
    public static PowerGroupEntity Open(params HeroEntity[] members)
    {
        var sect = new PowerGroupEntity { mainWarehouse = new MainWarehouse() };
        sect.heros.AddRange(members);
        SaveCtrl.Instance.data = new PlayerData { group = sect };
        return sect;
    }

    /// <summary>A disciple with his side records bound and his counters ready, as creation leaves him.</summary>
    public static HeroEntity Disciple(int level = 0, int smellLevel = 0)
    {
        var hero = new HeroEntity
        {
            name = "林远",
            level = level,
            smellLevel = smellLevel,
            elements = [ElementType.Wood],
            currEatElixirCount = new int[6],
            weapMaxCount = 3,
        };
        hero.rshipCtrl.own = hero;
        return hero;
    }

    /// <summary>Every payload dispatched under the ids, in order, while the recorder lives.</summary>
    public sealed class Bus : IDisposable
    {
        readonly List<(EventID id, EventManager.OnEventCallBack handler)> handlers = [];

        public List<(EventID id, object[] payload)> Heard { get; } = [];

        public Bus(params EventID[] ids)
        {
            foreach (var id in ids)
            {
                EventManager.OnEventCallBack handler = payload => Heard.Add((id, payload ?? []));
                handlers.Add((id, handler));
                EventManager.Instance.AddEventListener(id, handler);
            }
        }

        public IEnumerable<EventID> Ids => Heard.Select(static h => h.id);

        public void Dispose()
        {
            foreach (var (id, handler) in handlers)
                EventManager.Instance.RemoveEventListener(id, handler);
        }
    }
}
