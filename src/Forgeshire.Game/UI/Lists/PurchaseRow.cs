using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Lists;

/// <summary>A row that sells something for one kind of building, and keeps its button true while its list is open.</summary>
public abstract class PurchaseRow<TKind> : ListRow, IPurchaseRow where TKind : BuildingSO
{
    private bool _isVisible;

    protected PurchaseRow(TKind kind, SfxManager.ButtonSounds sound, string? badge = null)
    {
        BuildingSo = kind;
        AnimatedButton = AddAtEnd(Buttons.Price(ButtonStyle.Buy, OnButtonClicked).Sized(width: 144).Sounding(sound));
        AnimatedButton.Caption.MaxHeight = 60;
        if (badge is not null)
        {
            Picture.AddBadge(badge);
        }
    }

    public TKind BuildingSo { get; private set; }

    public AnimatedButton AnimatedButton { get; }

    public Widget TutorialHandParent => AnimatedButton;

    /// <summary>Whether the row belongs in its list just now.</summary>
    protected abstract bool BelongsInList { get; }

    protected abstract IReadOnlyList<Cost> Price { get; }

    /// <summary>False while no balance could buy it.</summary>
    protected virtual bool IsOnOffer => true;

    [KeptUncalled("points a row at another kind")]
    public void Setup(TKind kind)
    {
        BuildingSo = kind;
        Init();
    }

    public void Init()
    {
        Active = BelongsInList;
        Picture.Sprite = BuildingSo.Icon;
        Describe();
    }

    public void SetVisible(bool isVisible)
    {
        _isVisible = isVisible;
        if (isVisible)
        {
            Init();
        }
    }

    /// <summary>Gives the labels the texts that change only with the language.</summary>
    protected abstract void Describe();

    protected abstract void OnButtonClicked();

    /// <summary>Redraws whatever has changed since the last frame.</summary>
    protected virtual void Poll() => AnimatedButton.ShowPrice(Price, newLineSeparator: true, color: true, IsOnOffer);

    protected sealed override void OnCreated() => Init();

    protected sealed override void OnEnabled() => Poll();

    protected sealed override void OnFrame()
    {
        if (_isVisible)
        {
            Poll();
        }
    }
}
