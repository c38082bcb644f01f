/*
 * Checks the reader and writer of saves against stored fixtures, in both directions. LoadFromBytes
 * must give the listed records, SaveToBytes must write something that reads back the same, and
 * damaged input must end in InvalidDataException. Records are compared as lines of text made by
 * Describe.
 */
namespace Forgeshire.Game.Tests.Model.Persistence;

/// <summary>The bytes of a save, against those in Fixtures/.</summary>
public sealed class SaveFormatTests
{
    [Theory]
    [InlineData("records")]
    [InlineData("older-game")]
    public void Saves_of_another_serialiser_read_as_listed_and_survive_being_written_again(string name)
    {
        var records = KezSaveManager.LoadFromBytes(Fixture.SaveBytes(name));
        var rewritten = KezSaveManager.LoadFromBytes(KezSaveManager.SaveToBytes(records));

        Assert.Equal(Fixture.Lines($"saves/{name}.tsv"), records.Select(Describe));
        // Reading the rewritten bytes as well catches a writer that loses or alters what the
        // reader understood.
        Assert.Equal(Fixture.Lines($"saves/{name}.tsv"), rewritten.Select(Describe));
    }

    [Fact]
    public void An_empty_save_and_a_clock_record_are_written_byte_for_byte_as_the_other_serialiser_does()
    {
        // The 750 milliseconds show whether fractions of a second survive.
        var moment = new DateTime(2025, 3, 7, 18, 4, 9, 750, DateTimeKind.Utc);
        var clock = new KEZTime.SaveTimes(moment, moment, 5400);

        Assert.Equal(clock, KEZTime.SaveTimes.FromBytes(Fixture.SaveBytes("clock")));
        Assert.Equal(Fixture.SaveBytes("clock"), clock.ToBytes());
        Assert.Empty(KezSaveManager.LoadFromBytes(Fixture.SaveBytes("empty")));
        Assert.Equal(Fixture.SaveBytes("empty"), KezSaveManager.SaveToBytes([]));
    }

    [Fact]
    public void Foreign_classes_and_every_truncation_are_refused()
    {
        byte[] whole = Fixture.SaveBytes("records");
        // The clock bytes are well formed but hold another class. The cuts run from no bytes to
        // one byte short, so the whole save is not among them.
        byte[][] damaged =
        [
            Fixture.SaveBytes("foreign-class"),
            Fixture.SaveBytes("clock"),
            .. Enumerable.Range(0, whole.Length).Select(length => whole[..length]),
        ];

        // Throws accepts this exact exception type only, so an end-of-stream error that escapes
        // the reader fails the test.
        Assert.All(damaged, bytes => Assert.Throws<InvalidDataException>(() => KezSaveManager.LoadFromBytes(bytes)));
    }

    [Fact]
    public void A_few_bytes_that_claim_a_huge_list_are_refused_without_making_it()
    {
        // The empty save ends with its array: the length, the element type, and the end mark. Fill it with one run of nulls.
        byte[] empty = KezSaveManager.SaveToBytes([]);
        byte[] huge = BitConverter.GetBytes(500_000_000);
        // The name follows the four length bytes and two more. If it starts at 200, the length is
        // at 194 to 197 and copying resumes at 198.
        int lengthAt = empty.AsSpan().LastIndexOf("KezSaveManager+SaveStruct"u8) - 6;
        byte[] bomb = [.. empty[..lengthAt], .. huge, .. empty[(lengthAt + 4)..^1], 14, .. huge, empty[^1]];

        // The count covers this thread only, so tests running in parallel do not disturb it. Even
        // one byte for each claimed element would be 500 MB, far above the 10 MB allowed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var error = Assert.Throws<InvalidDataException>(() => KezSaveManager.LoadFromBytes(bomb));

        Assert.Contains("impossible size", error.Message);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000_000);
    }

    /// <summary>
    /// Gives the tab-separated form of the .tsv fixtures: a cell at 1, 2, 0 becomes "cells", a tab
    /// and "1,2,0". Null and unlisted types become "none".
    /// </summary>
    private static string Describe(SaveStruct record) => $"{record.Name}\t{record.Tag}\t" + record.Data switch
    {
        bool flag => flag ? "bool\ttrue" : "bool\tfalse",
        int count => $"int\t{count}",
        double amount => $"double\t{amount}",
        List<Vector3IntSerialized> cells => "cells" + string.Concat(cells.Select(cell => $"\t{cell.X},{cell.Y},{cell.Z}")),
        KEZTimer.TimerSave timer => $"timer\t{timer.StartTime}\t{timer.FullTimeMinutes}",
        _ => "none",
    };
}
