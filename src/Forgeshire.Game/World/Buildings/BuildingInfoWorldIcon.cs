using Forgeshire.Game.Model.Economy;
using Forgeshire.Game.World.Effects;

namespace Forgeshire.Game.World.Buildings;

/// <summary>The bubble over a building that says what it lacks.</summary>
public sealed class BuildingInfoWorldIcon : WorldObject
{
    private static readonly Rect Bubble = new(-42, -104, 84, 100);
    private static readonly Rect Picture = Rect.Around(new Vector2(0, -62), new Vector2(50));

    private float _fill;
    private float _speed;

    public BuildingInfoWorldIcon() => Layer = WorldLayers.Icons;

    public Sprite? Icon { get; private set; }

    /// <summary>Red: the building gives little or nothing until the player acts.</summary>
    public bool IsUrgent { get; private set; }

    public void ShowCurrency(CurrencySO currency, double percent) => Show(currency.Icon, percent < 0.1, (float)percent, speed: 4);

    public void ShowNotConnectedToRoad() => Show(Context.Sprites["icons/noroad"], isUrgent: true);

    public void ShowTimedOut() => Show(Context.Sprites["icons/hourglass"], isUrgent: true);

    public void Hide() => Active = false;

    protected override void Draw(Canvas canvas)
    {
        double time = Context.Time.Now + Position.X * 0.7 + Position.Y * 0.3;
        canvas.Translate(new Vector2(0, 4 * (float)double.SinPi(time / 1.2)));
        canvas.Draw(Context.Sprites[IsUrgent ? "markers/bubble-red" : "markers/bubble-gold"], Bubble);

        // The good pulses palely behind the part of it that the building does get.
        if (_fill < 1)
        {
            canvas.Draw(Icon!, Picture, Color.White.WithAlpha(0.6f + 0.25f * (float)Math.Sin(time * _speed)));
            canvas.Clip(Picture with { Y = Picture.Max.Y - Picture.Height * _fill });
        }

        canvas.Draw(Icon!, Picture);
    }

    private void Show(Sprite icon, bool isUrgent, float fill = 1, float speed = 0)
    {
        (Icon, IsUrgent, _fill, _speed) = (icon, isUrgent, fill, speed);
        Active = true;
    }
}

/// <summary>The status bubbles.</summary>
public sealed class BuildingInfoWorldIconPool() : Pool<BuildingInfoWorldIcon>(() => new());
