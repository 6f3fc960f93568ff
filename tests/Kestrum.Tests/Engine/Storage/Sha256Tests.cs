using Kestrum.Engine.Storage;

namespace Kestrum.Tests.Engine.Storage;

public class Sha256Tests
{
    [Fact]
    public void It_gives_the_standard_digest_of_abc() => Assert.Equal(
        "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", Convert.ToHexStringLower(Sha256.HashData("abc"u8)));

    // Every way the last block can fall: empty, short, just room for the length, one byte over it, whole blocks.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(65)]
    [InlineData(119)]
    [InlineData(120)]
    [InlineData(100_003)]
    public void It_agrees_with_the_system_at_every_length(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);

        Assert.Equal(System.Security.Cryptography.SHA256.HashData(bytes), Sha256.HashData(bytes));
    }
}
