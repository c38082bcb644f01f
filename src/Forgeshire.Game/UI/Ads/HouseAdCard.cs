/*
 * Draws the running house ad from the state that HouseAds holds. The Shown and Hidden signals open
 * and close the view. While it is visible, each frame moves the progress bar and, when the whole
 * second changes, rewrites the words and the button. The close button and the back key only pass
 * the request on to HouseAds; the card goes when Hidden arrives.
 */
using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Ads;

/// <summary>Covers the whole window while a house ad runs, and says whether closing it now would earn the reward.</summary>
public sealed class HouseAdCard : Widget
{
    /// <summary>The height of everything but the picture, margins included.</summary>
    private const float ChromeHeight = 270;
    private const float PictureShape = 16 / 9f;
    private const float LeastWidth = 520;

    private static readonly Term CountdownLoc = new("HouseAd_Countdown");
    private static readonly Term WarningLoc = new("HouseAd_Warning");
    private static readonly Term EarnedLoc = new("HouseAd_Earned");
    private static readonly Term ThanksLoc = new("HouseAd_Thanks");
    private static readonly Term SkipLoc = new("HouseAd_Skip");
    private static readonly Term CollectLoc = new("HouseAd_Collect");
    private static readonly Term MarkLoc = new("HouseAd_Mark");

    private readonly View _view;
    private readonly Widget _card;
    private readonly AdBackdrop _backdrop = new();
    private readonly Ribbon _name = new();
    private readonly Image _picture = new();
    private readonly Label _slogan = new(Theme.Heavy(26).In(Theme.Gold).Edged(Theme.Ink).Centred());
    private readonly Label _status = new(Theme.Amount);
    private readonly Label _note = new Label(Theme.Note).Wrapping();
    private readonly ProgressBarUI _progress = new(Skins.GoldFill);
    private readonly AnimatedButton _close;

    public HouseAdCard()
    {
        // The caption stays unwritten here, because OnFrame sets both it and the style.
        _close = Buttons.Price(ButtonStyle.Plain, Close).Sized(170).Named("CloseAd");
        _card = new Column(gap: 10)
        {
            new Widget
            {
                _picture,
                Kit.BrassPill(MarkLoc).Floating(Align.Start, Align.End, 12),
            }.On(Skins.Well).Padded(5),
            _slogan.Sized(height: 40),
            new Row(gap: 14)
            {
                new Image("icons/gift", 52),
                new Column(gap: 3) { _status, _progress, _note }.Growing(),
                _close,
            }.On(Skins.Well).Padded(14, 10),
            _name.Floating(Align.Centre, Align.Start, new Edges(34, -42, 34, 0)),
        }.On(Skins.Popup).Padded(18).Margined(new Edges(14, 46, 14, 12)).Aligned(y: Align.Centre);

        // It goes at once, so that the game is back in the frame that pays.
        _view = Add(new View("HouseAd", ViewMotion.Fade with { HideSeconds = 0 }) { _backdrop, _card });
        (_view.BlocksPointer, _view.BackKey) = (true, Close);
    }

    private HouseAds Ads => Context.Get<HouseAds>();

    protected override void OnEnabled()
    {
        ListenWhileEnabled(Ads.Shown, Show);
        ListenWhileEnabled(Ads.Hidden, _view.Hide);
        // An ad may already be running when this is enabled, and the Shown signal alone would miss
        // it.
        if (Ads.Showing is { } running)
        {
            Show(running);
        }
    }

    protected override void OnFrame()
    {
        if (!_view.IsVisible)
        {
            return;
        }

        // The width follows from the height left for the picture: a window 720 high leaves 450, so
        // the card may be 800 wide. Below a height of about 563 the floor of 520 takes over.
        _card.MaxWidth = Math.Max(LeastWidth, (Context.Get<UIRoot>().Bounds.Height - ChromeHeight) * PictureShape);
        _progress.Value = (float)(1 - Ads.SecondsLeft / HouseAds.Duration);
        // Rounding up holds the count at 1 until the time is wholly gone: 0.2 seconds left still
        // reads 1.
        int seconds = (int)Math.Ceiling(Ads.SecondsLeft);
        // The whole second is the only key, so IsWatched is read just when the count changes. If
        // it turns true between two counts, the words and the button follow at the next one.
        if (_status.IsStale(seconds))
        {
            bool isEarned = Ads.IsWatched;
            _status.Text = isEarned ? Context.Texts[EarnedLoc] : Context.Texts.Format(CountdownLoc, seconds);
            _note.Show(isEarned ? ThanksLoc : WarningLoc);
            _close.Caption.Show(isEarned ? CollectLoc : SkipLoc);
            _close.Style = isEarned ? ButtonStyle.Buy : ButtonStyle.Plain;
        }
    }

    private void Show(Advertiser advertiser)
    {
        var poster = Poster.Of(advertiser);
        (_picture.Sprite, _backdrop.Color) = (Context.Sprites[poster.Picture], poster.Backdrop);
        _name.Title.Show(poster.Name);
        _slogan.Show(poster.Slogan);
        _view.Show();
        // Fills in the width, bar and words at once instead of waiting for the next frame. It has
        // to come after the view is shown, as OnFrame returns early while the view is hidden.
        OnFrame();
    }

    private void Close() => Ads.Close();
}
