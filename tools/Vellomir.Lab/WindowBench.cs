namespace Vellomir.Lab;

/// <summary>The real window against a bare one in the same display.</summary>
sealed record WindowBench(double IdleCpuPercent, double StartRatio, double MemoryRatio)
{
    public static WindowBench? Run() => null;

    public string Describe() => "";
}
