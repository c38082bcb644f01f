using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Text;

/// <summary>What the open tags have made of a text's style at some point.</summary>
internal readonly record struct Look(float Size, Color Color, Color OutlineColor, string? Link);
