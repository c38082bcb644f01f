/*
 * Ties the map's sell mode to the page: enabling sets DELETE and disabling sets NONE. Without a
 * BuildModeSO in the context, both do nothing.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.UI.Lists;

/// <summary>The sell tab: keeps the map in sell mode while it is open.</summary>
public sealed class DeletePanel : MenuPage
{
    private static readonly Term TitleLoc = new("Menu_Sell");
    private static readonly Term HintLoc = new("Sell_Hint");
    private static readonly Term RefundLoc = new("Sell_Refund");

    public DeletePanel() : base("Sell", TitleLoc) => Add(new Row(gap: 12)
    {
        new Image("icons/sell", 38),
        new Column { new Label(HintLoc, Theme.Body), new Label(RefundLoc, Theme.Note) }.Growing(),
    }.On(Skins.Well).Padded(12, 4).Growing());

    protected override void OnEnabled() => Context.Find<BuildModeSO>()?.SetBuildMode(BuildMode.DELETE);

    protected override void OnDisabled()
    {
        // Leaves a mode that something else has set meanwhile, such as BUILD from BuildPanel, as
        // it is.
        if (Context.Find<BuildModeSO>() is { BuildMode: BuildMode.DELETE } map)
        {
            map.SetBuildMode(BuildMode.NONE);
        }
    }
}
