namespace Forgeshire.Game.Model.Time;

public sealed partial class KEZTime
{
    /// <summary>The clock record: the game's time, the wall clock and the machine's uptime, all at one moment.</summary>
    public sealed record SaveTimes(DateTime SaveKEZTime, DateTime SaveRealTime, double SaveUptime)
    {
        private static readonly StoredClass Stored = new("KEZTime+SaveTimes",
        [
            new("SaveKEZTime", StoredType.DateTime),
            new("SaveRealTime", StoredType.DateTime),
            new("SaveUptime", StoredType.Double),
        ]);

        /// <summary>The boot that the uptime counts from, where the system names it. It has a key of its own.</summary>
        public string? BootId { get; init; }

        /// <exception cref="InvalidDataException">The bytes are not a clock record, or its times are impossible.</exception>
        public static SaveTimes FromBytes(byte[] bytes) => NrbfReader.Read(bytes, (_, root) =>
        {
            var stored = NrbfReader.Expect(Stored, root);
            var times = new SaveTimes(
                stored.GetDateTime("SaveKEZTime"), stored.GetDateTime("SaveRealTime"), stored.GetDouble("SaveUptime"));
            return IsPossible(times.SaveKEZTime) && IsPossible(times.SaveRealTime)
                && double.IsFinite(times.SaveUptime) && times.SaveUptime >= 0
                ? times
                : throw new InvalidDataException("The clock record holds an impossible time.");
        });

        public byte[] ToBytes() => NrbfWriter.Write((writer, rootId) =>
        {
            writer.Object(Stored, rootId);
            writer.UtcTime(SaveKEZTime);
            writer.UtcTime(SaveRealTime);
            writer.Double(SaveUptime);
        });

        // Wide enough for any machine's date, narrow enough that no sum or difference of such times leaves the calendar.
        private static bool IsPossible(DateTime time) => time.Year is >= 1900 and <= 3500;
    }
}
