namespace Forgeshire.Game.Model.Persistence;

/// <summary>Where saves and the clock record are kept in the preference store.</summary>
public static class SaveKeys
{
    public const string Save = "forgeshire.save.data";

    /// <summary>The latest save that was known to load.</summary>
    public const string LastGood = "forgeshire.save.good";

    /// <summary>Beside each save, so that a save that still reads but has changed on the disk is known to be damaged.</summary>
    public const string SaveChecksum = "forgeshire.save.data.check";

    public const string LastGoodChecksum = "forgeshire.save.good.check";

    /// <summary>The local game that an accepted cloud copy replaced.</summary>
    public const string BeforeCloud = "forgeshire.save.before-cloud";

    /// <summary>The save of our older game. It is only ever read.</summary>
    public const string OlderGame = "opal.frost.yard.data";

    public const string Clock = "brass.harbor.time";

    /// <summary>The boot of the machine during which the clock record was made.</summary>
    public const string ClockBoot = "brass.harbor.boot";

    /// <summary>Saves that could not be loaded, numbered from 1.</summary>
    public static string Damaged(int number) => $"forgeshire.save.damaged.{number}";
}
