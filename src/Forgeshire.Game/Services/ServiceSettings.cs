namespace Forgeshire.Game.Services;

/// <summary>The keys and addresses by which the game is known outside itself.</summary>
public sealed record ServiceSettings
{
    public required string SdkKey { get; init; }
    public required string AdUnitId { get; init; }

    /// <summary>The game's name at the second ad network.</summary>
    public required string GameId { get; init; }

    public required string ApplicationId { get; init; }

    /// <summary>A mail address.</summary>
    public required string SupportAddress { get; init; }

    /// <summary>Where "market://" links lead.</summary>
    public required string StoreAddress { get; init; }

    /// <summary>A link to this address opens <see cref="PrivacyPage"/>, which needs no network.</summary>
    public required string PrivacyAddress { get; init; }

    /// <summary>A path in data/.</summary>
    public required string PrivacyPage { get; init; }
}
