namespace Vellomir.Tests.Model.Disciples;

/// <summary>Why a test waits: the code it runs through is not in this tree yet. Delete a reason when it lands.</summary>
static class Pending
{
    public const string ItemEffects = "runs through the item effects and the sect's disciple list";
}
