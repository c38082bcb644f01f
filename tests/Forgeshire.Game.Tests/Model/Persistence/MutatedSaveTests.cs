/*
 * Damages a real save in 150 random ways per test and checks that the whole game copes with each
 * result. The constructor plays a game for its records, each test turns them into altered saves,
 * and AssertBothOutcomes starts a game on every one. The sequences are lazy and draw from the
 * seeded _random, so they are listed once, before the first game starts.
 */
namespace Forgeshire.Game.Tests.Model.Persistence;

/// <summary>Whatever is done to a save, the whole game either loads it or recovers, and then plays and saves on.</summary>
public sealed class MutatedSaveTests
{
    private readonly List<SaveStruct> _records;
    private readonly RandomSource _random = new(seed: 1);

    public MutatedSaveTests()
    {
        var game = TestGame.Start();
        game.Build("wind_turbine", (1, 0), (2, 0));
        game.Play(15);
        _records = game.Context.Get<KezSaveManager>().SaveStructs;
    }

    [Fact]
    public void Changed_bytes_only_ever_end_in_a_load_or_a_recovery() => AssertBothOutcomes(Enumerable.Range(0, 150).Select(_ =>
    {
        byte[] bytes = KezSaveManager.SaveToBytes(_records);
        // Runs one to three times, since the count starts at 0, 1 or 2 and zero is included.
        for (int changes = _random.Below(3); changes >= 0; changes--)
        {
            bytes[_random.Below(bytes.Length)] = (byte)_random.Below(256);
        }

        return bytes;
    }));

    [Fact]
    public void Extreme_values_only_ever_end_in_a_load_or_a_recovery() => AssertBothOutcomes(Enumerable.Range(0, 150).Select(_ =>
    {
        var records = _records.ToList();
        for (int changes = 0; changes < 3; changes++)
        {
            int index = _random.Below(records.Count);
            records[index] = records[index] with { Data = Extreme(records[index].Data) };
        }

        return KezSaveManager.SaveToBytes(records);
    }));

    /// <summary>
    /// Values without an arm, null among them, come back unchanged. An added cell has x from -4 to
    /// 7 and y from -2 to 2.
    /// </summary>
    private object? Extreme(object? value) => value switch
    {
        bool flag => !flag,
        int => _random.Pick([-1, 1, 7, 9_999, 999_999_999]),
        double => _random.Pick([-1e308, -1, 1e308, double.NaN]),
        KEZTimer.TimerSave => new KEZTimer.TimerSave(_random.Pick(["01/01/0001 00:00:00", "01/01/5999 00:00:00"]), 5e8),
        List<Vector3IntSerialized> cells => cells.Append(new(_random.Below(12) - 4, _random.Below(5) - 2, 0)).ToList(),
        _ => value,
    };

    private static void AssertBothOutcomes(IEnumerable<byte[]> saves)
    {
        HashSet<bool> outcomes = [];
        Assert.All(saves.Select(Convert.ToBase64String).ToList(), text =>
        {
            var game = HeadlessGame.Start(TestGame.Setup with { Disk = new() { [SaveKeys.Save] = text } });
            game.Leave(TimeSpan.FromMinutes(10));
            game.Loop.Pause();
            game.Log.ThrowIfErrors();

            var notices = game.Context.Shared<StorageNotices>().Pending;
            bool recovered = notices.Contains(StorageNotice.StartedAfresh);
            bool isKeptAside = recovered || notices.Contains(StorageNotice.BuildingsLeftOut);
            outcomes.Add(recovered);
            // A save that loads in full must leave no damaged entry, hence the null.
            Assert.Equal(isKeptAside ? text : null, game.Setup.Disk.GetValueOrDefault(SaveKeys.Damaged(1)));
            if (recovered)
            {
                Assert.NotNull(game.BuildingAt(0, 0));
                Assert.Empty(game.Producer("wind_turbine").ProducerBuildings);
            }
        });

        // Both true and false must have occurred, or the changes were too mild or too harsh to
        // test one of the paths.
        Assert.Equal(2, outcomes.Count);
    }
}
