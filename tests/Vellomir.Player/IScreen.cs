namespace Vellomir.Player;

/// <summary>
/// The one way the scripted player knows his game: what the screen shows (the HUD's texts, the map's tokens
/// and cards, the panels he opens) and his hand on it (presses, taps, drags). Nothing here hands out a
/// figure that is not drawn.
/// </summary>
public interface IScreen
{
    /// <summary>The year the HUD shows, counted from 1.</summary>
    int ShownYear { get; }

    /// <summary>The disciples and the room for them, as the HUD's "n / m" shows them.</summary>
    (int Disciples, int Room) People { get; }

    /// <summary>The words of the selector button shown as chosen.</summary>
    string? Overlay { get; }

    /// <summary>Every disciple's token on the map, with the overlay it shows now.</summary>
    IReadOnlyList<SeenToken> Tokens();

    /// <summary>Every object's card on the map.</summary>
    IReadOnlyList<SeenCard> Cards();

    /// <summary>The cells of a band with nothing drawn on them.</summary>
    int FreeCells(int band);

    /// <summary>What stands over the map now.</summary>
    Over Over { get; }

    /// <summary>The message of the open dialog, empty when none is open.</summary>
    string DialogText { get; }

    /// <summary>The open detail panel, if one is open.</summary>
    SeenDetails? Details();

    /// <summary>The rows of the open merchant, if one is open.</summary>
    IReadOnlyList<SeenOffer> Offers();

    /// <summary>Presses the button that says these words, when one shows with nothing over it.</summary>
    bool Press(string words);

    /// <summary>Taps a token, card or pill entry, bringing it into sight first.</summary>
    void Tap(Mark thing);

    /// <summary>Drags a token or card onto another.</summary>
    void Drag(Mark from, Mark to);

    /// <summary>Drags a token or card onto the free cell nearest to it of the first band that has one.</summary>
    bool DragToFreeCell(Mark from, params int[] bands);

    /// <summary>Presses the buy button of a merchant's row.</summary>
    void Buy(Mark offer);

    /// <summary>Picks an option of the open panel's artifact policy dropdown.</summary>
    void ChooseArtifactPolicy(int option);

    /// <summary>Answers what stands over the map in its plain way: closes a panel, confirms a dialog; false when it cannot.</summary>
    bool Dismiss();

    /// <summary>Sits through a rewarded video that a press has started.</summary>
    void WatchVideo();

    /// <summary>Waits as long as the next video takes to get ready.</summary>
    void WaitForVideo();

    /// <summary>Lets the game run until the rewards in flight have landed.</summary>
    void Settle();
}
