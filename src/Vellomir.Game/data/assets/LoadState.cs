namespace Utility;

/// <summary>Where a load task stands.</summary>
public enum LoadState
{
    Init = 0,
    Load = 1,
    End = 2,
    Disposed = 3,
}
