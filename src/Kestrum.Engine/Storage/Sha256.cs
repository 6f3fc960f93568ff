/*
 * Computes SHA-256 over data that is wholly in memory. HashData passes the full 64-byte blocks to
 * Compress, pads what remains into one or two more, and writes the eight state words out as 32
 * bytes. Compress changes the state in place, so the blocks must go through it in order; no state
 * outlives a call. PreferenceFormat uses the result both to seal and to check.
 */
using System.Buffers.Binary;

namespace Kestrum.Engine.Storage;

/// <summary>
/// SHA-256, for the seal of the preferences' file. The system's cryptography library would lie some 5 MB resident
/// beside the game for this one checksum, which a few kilobytes of code here make as well.
/// </summary>
public static class Sha256
{
    public const int HashSizeInBytes = 32;

    private const int BlockSize = 64;

    /// <summary>
    /// Set by the standard, one for each round. Changing one changes the hashes, and files that
    /// were already sealed would no longer decode.
    /// </summary>
    private static ReadOnlySpan<uint> RoundConstants =>
    [
        0x428a2f98, 0x71374491, 0xb5c0fbcf, 0xe9b5dba5, 0x3956c25b, 0x59f111f1, 0x923f82a4, 0xab1c5ed5,
        0xd807aa98, 0x12835b01, 0x243185be, 0x550c7dc3, 0x72be5d74, 0x80deb1fe, 0x9bdc06a7, 0xc19bf174,
        0xe49b69c1, 0xefbe4786, 0x0fc19dc6, 0x240ca1cc, 0x2de92c6f, 0x4a7484aa, 0x5cb0a9dc, 0x76f988da,
        0x983e5152, 0xa831c66d, 0xb00327c8, 0xbf597fc7, 0xc6e00bf3, 0xd5a79147, 0x06ca6351, 0x14292967,
        0x27b70a85, 0x2e1b2138, 0x4d2c6dfc, 0x53380d13, 0x650a7354, 0x766a0abb, 0x81c2c92e, 0x92722c85,
        0xa2bfe8a1, 0xa81a664b, 0xc24b8b70, 0xc76c51a3, 0xd192e819, 0xd6990624, 0xf40e3585, 0x106aa070,
        0x19a4c116, 0x1e376c08, 0x2748774c, 0x34b0bcb5, 0x391c0cb3, 0x4ed8aa4a, 0x5b9cca4f, 0x682e6ff3,
        0x748f82ee, 0x78a5636f, 0x84c87814, 0x8cc70208, 0x90befffa, 0xa4506ceb, 0xbef9a3f7, 0xc67178f2,
    ];

    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        // The standard's starting words, set up afresh in each call because Compress overwrites
        // them.
        Span<uint> state = [0x6a09e667, 0xbb67ae85, 0x3c6ef372, 0xa54ff53a, 0x510e527f, 0x9b05688c, 0x1f83d9ab, 0x5be0cd19];
        // The length rounded down to full blocks: 150 bytes give 128, and leave 22 for the tail.
        int whole = data.Length - data.Length % BlockSize;
        for (int offset = 0; offset < whole; offset += BlockSize)
            Compress(state, data.Slice(offset, BlockSize));

        // The rest, a one bit, zeros, and the length in bits, filling one block or two.
        Span<byte> tail = stackalloc byte[2 * BlockSize];
        // The padding between the marker and the length is hashed too, so it must be zero.
        tail.Clear();
        data[whole..].CopyTo(tail);
        tail[data.Length - whole] = 0x80;
        // The marker and the length need 9 bytes. With 55 bytes left, 55 + 1 + 8 fill one block
        // exactly; with 56 a second is needed. Empty data still makes one block.
        var last = data.Length - whole < BlockSize - sizeof(ulong) ? tail[..BlockSize] : tail;
        // Widened before multiplying, because the bit count of 256 MB or more would overflow an
        // int.
        BinaryPrimitives.WriteUInt64BigEndian(last[^sizeof(ulong)..], (ulong)data.Length * 8);
        for (int offset = 0; offset < last.Length; offset += BlockSize)
            Compress(state, last.Slice(offset, BlockSize));

        var hash = new byte[HashSizeInBytes];
        for (int i = 0; i < state.Length; i++)
            BinaryPrimitives.WriteUInt32BigEndian(hash.AsSpan(i * sizeof(uint)), state[i]);
        return hash;
    }

    private static void Compress(Span<uint> state, ReadOnlySpan<byte> block)
    {
        Span<uint> w = stackalloc uint[64];
        for (int i = 0; i < 16; i++)
            w[i] = BinaryPrimitives.ReadUInt32BigEndian(block[(i * sizeof(uint))..]);
        // Each word is built from four earlier ones, so the loop must run upwards: w[16] takes
        // w[0], w[1], w[9] and w[14]. The sums here and below rely on uint wrapping round.
        for (int i = 16; i < 64; i++)
        {
            uint s0 = BitOperations.RotateRight(w[i - 15], 7) ^ BitOperations.RotateRight(w[i - 15], 18) ^ (w[i - 15] >> 3);
            uint s1 = BitOperations.RotateRight(w[i - 2], 17) ^ BitOperations.RotateRight(w[i - 2], 19) ^ (w[i - 2] >> 10);
            w[i] = w[i - 16] + s0 + w[i - 7] + s1;
        }

        uint a = state[0], b = state[1], c = state[2], d = state[3], e = state[4], f = state[5], g = state[6], h = state[7];
        for (int i = 0; i < 64; i++)
        {
            uint sum1 = BitOperations.RotateRight(e, 6) ^ BitOperations.RotateRight(e, 11) ^ BitOperations.RotateRight(e, 25);
            // Takes the bit of f where e has a one, and that of g where it has a zero.
            uint choice = (e & f) ^ (~e & g);
            uint t1 = h + sum1 + choice + RoundConstants[i] + w[i];
            uint sum0 = BitOperations.RotateRight(a, 2) ^ BitOperations.RotateRight(a, 13) ^ BitOperations.RotateRight(a, 22);
            // Each bit is the one that at least two of a, b and c share. The tuple below reads all
            // the old values before it assigns any, so the shift needs no temporaries.
            uint majority = (a & b) ^ (a & c) ^ (b & c);
            (h, g, f, e, d, c, b, a) = (g, f, e, d + t1, c, b, a, t1 + sum0 + majority);
        }

        // Added to the state, not put in its place, so that each block's result depends on all
        // blocks before it.
        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
        state[4] += e;
        state[5] += f;
        state[6] += g;
        state[7] += h;
    }
}
