namespace Utility;

/// <summary>The ids of the event bus; the payload of each is agreed between its senders and listeners.</summary>
public enum EventID
{
    Null = 0,
    EveryHour = 1,
    ResourceDaraReady = 2,

    /// <summary>No payload array at all.</summary>
    ConfigDataReady = 3,

    /// <summary>[the panel opened]</summary>
    PanelOpened = 4,

    /// <summary>[the exploration area added]</summary>
    FindNewExplore = 5,

    /// <summary>[] at the end of each yearly turn.</summary>
    GameTimePass = 6,
    GameSpeedAlter = 7,

    /// <summary>[the focused exploration-map cell]</summary>
    AlterFocusNode = 8,

    /// <summary>[disciple]</summary>
    HeroLevelUp = 9,

    /// <summary>[disciple]; adjusts the disciple's experience lost on a failed breakthrough.</summary>
    HeroLevelUpFalse = 10,

    /// <summary>[disciple]</summary>
    HeroHealthAlter = 11,

    /// <summary>[the place's exploration-map cell, disciple id]</summary>
    HeroJoinPlace = 12,

    /// <summary>[the place's exploration-map cell, disciple id]</summary>
    HeroLeavePlace = 13,
    HeroStateAlter = 14,

    /// <summary>[disciple, grid object] when the object's remaining years reach 0.</summary>
    HeroActionCompleteOnce = 15,

    /// <summary>[disciple, grid object] for each year of work on the object.</summary>
    HeroEventEXE = 16,

    /// <summary>[disciple]</summary>
    HeroAutoElixir = 17,

    /// <summary>[disciple]</summary>
    HeroAutoGongfaAlter = 18,

    /// <summary>[disciple]</summary>
    HeroAutoWeapAlter = 19,

    /// <summary>[grid object]</summary>
    CreatOnnodeObj = 20,

    /// <summary>[grid object]</summary>
    DistoryOnnodeObj = 21,

    /// <summary>[grid object, its old cell key]</summary>
    MoveOnnodeObj = 22,

    /// <summary>[disciple, grid object]; listeners may refuse the disciple.</summary>
    OnnodeDragOnHero = 23,

    /// <summary>[disciple]</summary>
    AddHero = 24,

    /// <summary>[disciple]</summary>
    RemoveHero = 25,

    /// <summary>[] when the warehouse changes.</summary>
    ItemAlter = 26,

    /// <summary>[]</summary>
    PowerGroupLevelUp = 27,

    /// <summary>[]</summary>
    PowerGroupExpAlter = 28,

    /// <summary>[disciple, effect kind], optionally a third element: whether it loops.</summary>
    HeroFxShow = 29,

    /// <summary>[list of disciples, effect kind, optionally whether it loops]</summary>
    HerosFxShow = 30,

    /// <summary>[disciple]</summary>
    HeroRefresh = 31,

    /// <summary>[disciple] when his cell changes.</summary>
    HeroPointMove = 32,
    CombatExeInjCalculateMul = 33,
    CombatExeCalculateEscapePro = 34,

    /// <summary>[grid object, disciple]; adjusts the object's chance of a better grade, base 0.</summary>
    EventSpecialRareAddCalculate = 35,
    EventSuccedRareMulCalculate = 36,

    /// <summary>[grid object, disciple]; adjusts the object's material cost.</summary>
    EventItemCostMulCalculate = 37,
    IslandFindEventWeightArrCalculate = 38,

    /// <summary>[disciple]; adjusts the experience he is about to gain.</summary>
    HeroCurrAddExpMulCalculate = 39,

    /// <summary>[grid object, disciple]; adjusts the object's yield.</summary>
    EventCreatItemCountMulCalculate = 40,
    StateSpeedMulCalculate_Combat = 41,
    StateSpeedMulCalculate_Elixir = 42,
    StateSpeedMulCalculate_Excavate = 43,
    StateSpeedMulCalculate_Inspration = 44,
    StateSpeedMulCalculate_Plant = 45,
    StateSpeedMulCalculate_Recruit = 46,
    StateSpeedMulCalculate_Search = 47,
    StateSpeedMulCalculate_Weapon = 48,

    /// <summary>[spirit-beast event, disciple]; adjusts the event's chance.</summary>
    GetAnimalEventP = 49,

    /// <summary>[fight, disciple]; adjusts the experience of a won fight.</summary>
    CombatEventAddExp = 50,

    /// <summary>[fight, disciple]; adjusts the spirit stones of a won fight.</summary>
    CombatEventAddGold = 51,
}
