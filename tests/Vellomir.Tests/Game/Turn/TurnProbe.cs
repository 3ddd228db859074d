namespace Vellomir.Tests.Game.Turn;

/// <summary>A work site that writes into a journal what the year does to it, and when.</summary>
[Serializable]
public sealed class TurnProbe : EventBasic
{
    [NonSerialized]
    public List<string> journal = [];

    [NonSerialized]
    public Action? onDayUpdate;

    public override int maxCostYear => 5;

    static ulong Time => PlayerData.instance.gametime;

    public override void HeroAction(HeroEntity hero) => journal.Add($"work {Time}");

    public override void DayUpdate()
    {
        journal.Add($"objects {Time} age {PowerGroupEntity.instance.heros[0].age}");
        onDayUpdate?.Invoke();
    }

    public override void WhenDestory() => journal.Add($"cleared {Time}");
}
