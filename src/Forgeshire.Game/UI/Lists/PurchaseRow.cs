using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Lists;

/// <summary>
/// A row that sells something for one kind of building, and keeps its button true while its list is open. A row that is
/// bought out of its list keeps its place, marked done, while the pointer is on the list, so that the next click lands
/// where the player aimed; once the pointer leaves, it folds away.
/// </summary>
public abstract class PurchaseRow<TKind> : ListRow, IPurchaseRow where TKind : BuildingSO
{
    private const double FoldSeconds = 0.25;

    private readonly Widget _done;
    private bool _isVisible;

    protected PurchaseRow(TKind kind, SfxManager.ButtonSounds sound, string? badge = null)
    {
        BuildingSo = kind;
        AnimatedButton = AddAtEnd(Buttons.Price(ButtonStyle.Buy, OnButtonClicked).Sized(width: 144).Sounding(sound));
        AnimatedButton.Caption.MaxHeight = 60;
        _done = AddAtEnd(new Widget { new Image("icons/check", 44).Centred() }.Sized(width: 144).Inactive());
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

    /// <summary>Whether it has been bought out of its list and waits, marked done, to fold away.</summary>
    public bool IsLeaving => _done.Active;

    public void Init()
    {
        Unfold();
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

    /// <summary>Follows a purchase that succeeded.</summary>
    protected void Bought()
    {
        if (BelongsInList || !IsEnabled)
        {
            Init();
            return;
        }

        (AnimatedButton.Active, _done.Active) = (false, true);
        Start(FoldAway());
    }

    protected abstract void OnButtonClicked();

    /// <summary>Redraws whatever has changed since the last frame.</summary>
    protected virtual void Poll() => AnimatedButton.ShowPrice(Price, newLineSeparator: true, color: true, IsOnOffer);

    protected sealed override void OnCreated() => Init();

    protected sealed override void OnEnabled() => Poll();

    protected sealed override void OnFrame()
    {
        if (_isVisible && !IsLeaving)
        {
            Poll();
        }
    }

    private IEnumerator<Wait> FoldAway()
    {
        yield return Wait.Until(() => !IsUnderPointer());
        float height = Bounds.Height;
        (MinHeight, Clips) = (0, true);
        var fold = Animate(FoldSeconds, Ease.InOutSine, t => (MaxHeight, Opacity) = (height * (1 - t), 1 - t)).InRealTime();
        yield return Wait.Until(() => !fold.IsRunning);
        Init();
    }

    /// <summary>Whether the pointer is on the list that holds it, where a row that moved would take the next click.</summary>
    private bool IsUnderPointer()
    {
        var list = Above<ScrollView>(this) ?? (SceneObject)this;
        return Above<SceneObject>(Context.Get<UIRoot>().WidgetAt(Context.Input.Pointer), list) is not null;
    }

    /// <summary>The first of an object and its ancestors that is of a type, or is the one given.</summary>
    private static T? Above<T>(SceneObject? start, SceneObject? which = null) where T : SceneObject
    {
        for (var step = start; step is not null; step = step.Parent)
        {
            if (step is T found && (which is null || step == which))
            {
                return found;
            }
        }

        return null;
    }

    private void Unfold()
    {
        (MinHeight, MaxHeight, Clips, Opacity) = (RowHeight, float.PositiveInfinity, false, 1);
        (AnimatedButton.Active, _done.Active) = (true, false);
    }
}
