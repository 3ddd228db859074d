/// <summary>The glue to the crash reporter.</summary>
public class SDKManager : Singleton<SDKManager>
{
    /// <summary>Starts the crash reporter; the first step of start-up.</summary>
    public void CrashReporterInit() { }
}
