/// <summary>The layered face of a figure on the battle board, dressed as a portrait is.</summary>
public class CombatFaceObj : UIFaceObj;
