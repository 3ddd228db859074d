namespace Vellomir.Tests.Model.Tags;

/// <summary>What the test traits did, in order, across all of them.</summary>
static class TagJournal
{
    public static readonly List<string> Lines = [];
}
