/// <summary>The consent panel of the privacy policy, shown by the platform glue.</summary>
public class 隐私策略 : Entity { }
