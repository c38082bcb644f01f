namespace Forgeshire.Game.Services.Audio;

/// <summary>The two looping tracks, and the sound effects by the names of their slots.</summary>
public sealed record AudioData(Track Music, Track Ambient, IReadOnlyDictionary<string, SoundEffect> Effects);

/// <summary>A looping clip, and its volume while music is on.</summary>
public sealed record Track(string Clip, float Volume);

/// <summary>A clip and the ranges that its volume and pitch are drawn from; a range may be a single value.</summary>
public sealed record SoundEffect(string Clip, Vector2 Volume, Vector2 Pitch, float Delay = 0);
