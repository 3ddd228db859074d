namespace Vellomir.Scene;

/// <summary>The steps of room between the things of a layout, so that like gaps stay alike.</summary>
public static partial class Theme
{
    /// <summary>Gaps from the smallest, between the lines of one block, to the widest, between two columns.</summary>
    public static class Space
    {
        /// <summary>Between the lines of one block.</summary>
        public const float Hair = 2;

        /// <summary>Between the facts of a column, one under another.</summary>
        public const float Tight = 6;

        /// <summary>Between a heading and what it heads, and between cells.</summary>
        public const float Snug = 8;

        /// <summary>Between a caption and what it names.</summary>
        public const float Normal = 10;

        /// <summary>Between the sections of a column.</summary>
        public const float Section = 14;

        /// <summary>Between two columns, and between the halves of a pair.</summary>
        public const float Wide = 24;
    }
}
