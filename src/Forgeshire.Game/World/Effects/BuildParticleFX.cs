/*
 * Show stamps the start time and Draw works out each puff from the age alone, so no puff keeps
 * state between frames. The pool hands out inactive objects, so an effect is free again once
 * Disable runs, two seconds after Show.
 */
using Forgeshire.Game.Services.Audio;

namespace Forgeshire.Game.World.Effects;

/// <summary>The ring of dust, and the thud, of a building going up or coming down.</summary>
public sealed class BuildParticleFX : WorldObject
{
    private const int Puffs = 12;
    private const float Lifetime = 0.65f;

    private double _shownAt;

    public BuildParticleFX() => Layer = WorldLayers.Particles;

    public void Show(Vector2 position)
    {
        Context.Sfx?.Build.Play();
        (Position, _shownAt) = (position, Context.Time.Now);
        Active = true;
        After(2, Disable);
    }

    public void Disable() => Active = false;

    protected override void Draw(Canvas canvas)
    {
        var puff = Context.Sprites["markers/puff"];
        float age = (float)(Context.Time.Now - _shownAt) / Lifetime;
        float spread = 0.35f + 0.65f * Ease.OutQuad.At(age);
        float left = 1 - age * age;
        // Age counts in lifetimes, so nothing is drawn after 0.65 seconds, though the object stays
        // active longer.
        for (int i = 0; i < Puffs && age < 1; i++)
        {
            // Hashed from cell and index, so a puff keeps its own size and reach from frame to
            // frame instead of flickering.
            float vigour = 0.7f + Cell.At(Position).Hash(i) % 100 / 200f;
            var (sin, cos) = float.SinCosPi(2f * i / Puffs);
            var centre = new Vector2(cos * 72, sin * 30) * vigour * spread + new Vector2(0, 38 - 26 * age);
            canvas.DrawStretched(puff, Rect.Around(centre, puff.Size * vigour * left), Color.White.WithAlpha(left));
        }
    }
}

/// <summary>The puffs of dust.</summary>
public sealed class BuildParticlePool() : Pool<BuildParticleFX>(() => new());
