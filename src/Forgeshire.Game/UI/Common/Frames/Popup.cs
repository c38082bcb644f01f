namespace Forgeshire.Game.UI.Common;

/// <summary>
/// A view in the middle of a darkened screen, with a ribbon, a close button and maybe a banner. Children added to it form
/// a column. In a low window its lists shrink first, down to their least height, and then the whole column scrolls.
/// Only the topmost popup is seen: one that another comes over fades away beneath it, and comes back when that one goes.
/// </summary>
public class Popup : View
{
    private const float BannerNeedsHeight = 680;
    private const double FadeSeconds = 0.14;

    public Popup(string name, Term? title = null, string? banner = null, float width = 560) : base(name, ViewMotion.Pop)
    {
        BlocksPointer = true;
        Banner = banner is null ? new Image().Inactive() : new Image(banner);
        Body = new Column(gap: 12).Padded(2);
        var ribbon = new Ribbon();
        Title = ribbon.Title;
        CloseButton = Buttons.Close(Close);
        Frame = Add(new Column(gap: 10)
        {
            new BannerPlace(Banner),
            new ScrollView(Axis.Vertical, Skins.Scrollbar, Body),
            ribbon.Floating(Align.Centre, Align.Start, new Edges(34, -38, 34, 0)),
            CloseButton.Floating(Align.End, Align.Start, -8),
        }.On(Skins.Popup).Padded(new Edges(18, 20, 18, 22)).Margined(new Edges(14, 46, 14, 12)).AtMost(width));
        Add(new Stacking(this));
        Frame.AlignY = Align.Centre;
        Slot = Body;
        if (title is { } term)
        {
            Title.Show(term);
        }
    }

    public Label Title { get; }

    /// <summary>The picture under the ribbon. It gives way in a low window.</summary>
    public Image Banner { get; }
    public AnimatedButton CloseButton { get; }
    public Column Body { get; }

    /// <summary>The brass-rimmed panel, for things that float over it.</summary>
    public Widget Frame { get; }

    /// <summary>Whether another popup lies over it, so that it waits unseen.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Whether it lies over another popup, whose darkening of the screen serves for both.</summary>
    private bool IsOverAnother { get; set; }

    /// <summary>What the close button does.</summary>
    public virtual void Close() => Context.UIEvents.Back(Name!);

    // Far larger than the window, so that it covers it while the popup is still growing.
    protected override void Draw(Canvas canvas)
    {
        if (!IsOverAnother)
        {
            canvas.Fill(Box.Inflate(Box.Width + Box.Height), Theme.Scrim);
        }
    }

    /// <summary>Finds where its popup lies among the others, every frame while it is open.</summary>
    private sealed class Stacking(Popup popup) : SceneObject
    {
        private List<Popup>? _backToFront;

        protected override void OnEnabled()
        {
            _backToFront ??= [.. Context.Get<UIRoot>().Descendants<Popup>()];
            popup.Frame.Opacity = 1;
            Look();
        }

        protected override void OnFrame()
        {
            Look();
            float step = (float)(Context.Time.RealDelta / FadeSeconds);
            float target = popup.IsCovered ? 0 : 1;
            popup.Frame.Opacity = Math.Clamp(target, popup.Frame.Opacity - step, popup.Frame.Opacity + step);
        }

        private void Look()
        {
            int index = _backToFront!.IndexOf(popup);
            (popup.IsCovered, popup.IsOverAnother) = (false, false);
            for (int i = 0; i < _backToFront.Count; i++)
            {
                if (i != index && _backToFront[i].IsVisible)
                {
                    popup.IsCovered |= i > index;
                    popup.IsOverAnother |= i < index;
                }
            }
        }
    }

    /// <summary>Holds the banner, or else keeps the body clear of the ribbon.</summary>
    private sealed class BannerPlace : Widget
    {
        private readonly Widget _holder;

        public BannerPlace(Image banner)
        {
            MinHeight = 14;
            _holder = Add(new Widget { banner });
        }

        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame() => _holder.Active = Context.Get<UIRoot>().Bounds.Height >= BannerNeedsHeight;
    }
}
