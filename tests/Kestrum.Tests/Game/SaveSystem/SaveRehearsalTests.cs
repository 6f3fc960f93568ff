/*
 * Rehearses a save against a running headless game and checks that neither the stored text nor the
 * save times change, then hands the encoder stored texts that are not saves, where the only demand
 * is that nothing throws.
 */
using Brenvik;

namespace Kestrum.Tests.Game.SaveSystem;

public sealed class SaveRehearsalTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rehearsing_the_save_stores_nothing_and_leaves_the_time_of_the_last_save_as_it_was()
    {
        game.Play(1).Restart(TimeSpan.FromHours(1)).Play(2);
        var time = BvkSaveManager.Instance!.TimeSaveSo;
        (string stored, string stamps) = (game.SaveText, time.ToString());

        // Take hands back a delegate, which the second pair of parentheses runs.
        SaveRehearsal.Take()();
        game.Step(1);

        // The time away at the next start is counted from these stamps.
        Assert.Equal((stored, stamps), (game.SaveText, time.ToString()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a save")]
    [InlineData("AQID")]
    public void A_stored_save_that_cannot_be_read_is_rehearsed_without_a_failure(string stored) =>
        SaveRehearsal.Encode(stored);
}
