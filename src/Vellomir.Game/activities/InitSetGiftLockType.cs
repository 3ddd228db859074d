/// <summary>What keeps a founder blessing slot closed: nothing, a sect level, a video now, or videos watched.</summary>
public enum InitSetGiftLockType
{
    free = 0,
    levelLock = 1,
    showMovie = 2,
    maxMovieCount = 3,
}
