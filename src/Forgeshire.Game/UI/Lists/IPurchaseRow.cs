namespace Forgeshire.Game.UI.Lists;

/// <summary>What a list needs of its rows, whatever they sell.</summary>
public interface IPurchaseRow
{
    /// <summary>Starts or stops following the model; a row that starts also looks again whether it belongs in the list.</summary>
    void SetVisible(bool isVisible);
}
