/// <summary>Which way a disciple's health is going; nothing reads it.</summary>
public enum HealthAlterType
{
    Healing = 0,
    Null = 1,
    Exacerbation = 2,
}
