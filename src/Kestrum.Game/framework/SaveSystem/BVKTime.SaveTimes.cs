namespace Brenvik;

public sealed partial class BVKTime
{
    public static byte[] SaveTimesToBytes(SaveTimes record) => SaveCodec.Game.WriteRecord(record);

    public static SaveTimes LoadTimesFromBytes(byte[] bytes) => SaveCodec.Game.ReadRecord<SaveTimes>(bytes);

    /// <summary>The three stamps as an older layout of the save kept them.</summary>
    [Serializable]
    public sealed class SaveTimes
    {
        public DateTime SaveBVKTime;
        public DateTime SaveRealTime;
        public double SaveUptime;
    }
}
