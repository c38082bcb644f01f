namespace Forgeshire.Tools.Playthrough;

/// <summary>The two players the pace is made for. Neither watches an ad or buys from the shop.</summary>
internal enum Player
{
    /// <summary>Taps every crate, chest and visitor that comes into view, and looks round the islands for more.</summary>
    Diligent,

    /// <summary>Only builds and buys: never taps a crate, a chest, a visitor or the investor.</summary>
    Casual,
}
