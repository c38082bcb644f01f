using Forgeshire.Game.World.Effects;

namespace Forgeshire.Game.World.Buildings;

/// <summary>The bubble over a building that says what it lacks.</summary>
public sealed class BuildingInfoWorldIcon : WorldObject
{
    // It hangs into its building's cell, so that a click on it reaches that building and not the one to the north.
    private static readonly Rect Bubble = new(-36, -18, 72, 86);
    private static readonly Rect Picture = Rect.Around(new Vector2(0, 18), new Vector2(44));

    private float _fill;
    private float _speed;

    public BuildingInfoWorldIcon() => Layer = WorldLayers.Icons;

    public Sprite? Icon { get; private set; }

    /// <summary>Pixels by which it is raised, to leave something flat in sight beneath it.</summary>
    public float Lift { get; set; }

    /// <summary>Red: the building gives little or nothing until the player acts.</summary>
    public bool IsUrgent { get; private set; }

    public void ShowCurrency(CurrencySO currency, double percent) => Show(currency.Icon, percent < 0.1, (float)percent, speed: 4);

    public void ShowNotConnectedToRoad() => Show(Context.Sprites["icons/noroad"], isUrgent: true);

    /// <summary>A building that works only next to another kind, and has none of it near enough.</summary>
    public void ShowMissingNeighbour(BuildingSO neighbour) => Show(neighbour.Icon, isUrgent: true);

    /// <summary>A producer without a manager that has done its work period: a click starts it again.</summary>
    public void ShowTimedOut() => Show(Context.Sprites["icons/restart"], isUrgent: true);

    public void Hide() => Active = false;

    protected override void Draw(Canvas canvas)
    {
        double time = Context.Time.Now + Position.X * 0.7 + Position.Y * 0.3;
        canvas.Translate(new Vector2(0, 4 * (float)double.SinPi(time / 1.2) - Lift));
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
