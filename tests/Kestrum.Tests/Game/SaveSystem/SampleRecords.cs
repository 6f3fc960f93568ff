/*
 * Gives the save tests record types that nest structs, inherit, refer to themselves and hold
 * nullable lists; JobV1 and JobV2 are two shapes of one record, and a test turns one into the
 * other by renaming it in the bytes.
 */
namespace Kestrum.Tests.Game.SaveSystem;

/// <summary>Records of every shape that the game may save.</summary>
internal static class SampleRecords
{
    public enum Ripeness
    {
        Available,
        Active,
    }

    public enum Grade : byte
    {
        /// <summary>
        /// 200 uses the top bit of the byte, so a reader that took it as signed would give -56.
        /// </summary>
        Top = 200,
    }

    [Serializable]
    public struct Spot(int x, int y)
    {
        public int X = x;
        public int Y = y;
    }

    [Serializable]
    public class Placed
    {
        public Spot Position;
    }

    [Serializable]
    public sealed class Tower : Placed;

    [Serializable]
    public struct Price
    {
        public string? Currency;
        public double Amount;
    }

    [Serializable]
    public struct Slot
    {
        public Price Reward;
        public Ripeness Ripeness;
        public Grade Grade;
        public bool IsDue;
        public DateTime Start;
        public Placed? Site;
    }

    [Serializable]
    public struct Board
    {
        public DateTime Refreshed;
        public List<Slot>? Slots;
    }

    [Serializable]
    public sealed class Link
    {
        public Link? Left;
        public Link? Right;
    }

    [Serializable]
    public sealed class JobV1
    {
        public int Level;
        /// <summary>
        /// The codec refuses an array of this type, so a JobV1 is written by the outside formatter.
        /// </summary>
        public long[] Dropped = [1, 2];
    }

    [Serializable]
    public sealed class JobV2
    {
        /// <summary>
        /// Stays 7 when the save lacks the field, whereas Level must change from -1 to the stored
        /// value.
        /// </summary>
        public int Added = 7;
        public int Level = -1;

        [NonSerialized]
        public Version Cache = new();
    }
}
