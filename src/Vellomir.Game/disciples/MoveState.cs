/// <summary>A disciple on the move.</summary>
[Serializable]
public class MoveState : StateBasic { }
