using Brenvik;

namespace Kestrum.Tests.Engine.Graphics;

/// <summary>
/// A kept picture of the interface holds only the area that its calls touch, and goes on the screen at that area's
/// corner. Here that lies away from the screen's corner, and the area grows, shrinks or moves with the screen: each
/// frame must still look as the same interface drawn afresh by a game that has kept nothing.
/// </summary>
public sealed class KeptInterfaceAreaTests
{
    private static readonly (int Width, int Height) Screen = (270, 480), Resized = (320, 400);

    public enum Change
    {
        Grows,
        Shrinks,
        TheScreenIsResized,
    }

    [Theory]
    [InlineData(Change.Grows)]
    [InlineData(Change.Shrinks)]
    [InlineData(Change.TheScreenIsResized)]
    public void Every_frame_shows_the_area_where_it_lies_as_it_settles_changes_and_is_kept_again(Change change)
    {
        byte[] before = Afresh(Screen, _ => { });
        byte[] after = Afresh(change == Change.TheScreenIsResized ? Resized : Screen, last => Apply(last, change));
        using var game = Start(Screen, out var last);
        KeptPixels.Settle(game);
        KeptPixels.AssertNextFrame(game, before);

        if (change == Change.TheScreenIsResized)
            game.Resize(Resized.Width, Resized.Height);
        else
            Apply(last, change);

        // From the frame of the change, through those where the rest is kept without the changed box, to those where
        // the box is kept with it again, in a picture of the new area. The interface is laid out for a new screen in the
        // frame after it is resized, kept or not.
        if (change == Change.TheScreenIsResized)
            game.Step();
        for (int frame = 0; frame < KeptPixels.SettlingFrames; frame++)
            KeptPixels.AssertNextFrame(game, after);
    }

    /// <summary>
    /// Grown and shrunk again, the second group's run finds only its own picture free, on the grown area's surface, and
    /// is drawn there. Left unchanged, it must move to a surface of its own size a while later, as one that had never
    /// grown would hold, and look the same on every frame.
    /// </summary>
    [Fact]
    public void A_picture_left_on_a_surface_much_too_large_moves_to_one_of_its_size()
    {
        byte[] shrunk = Afresh(Screen, last => Apply(last, Change.Shrinks));
        long ownSize = KeptPixelsOnceSettled(last => Apply(last, Change.Shrinks));

        using var game = Start(Screen, out var last);
        Apply(last, Change.Grows);
        KeptPixels.Settle(game);
        Apply(last, Change.Shrinks);
        KeptPixels.Settle(game);
        Assert.True(game.Run.KeptInterfacePixels > ownSize, "the shrunk run lies on the grown surface");

        for (int frame = 0; frame < KeptPixels.GivingBackFrames; frame++)
            KeptPixels.AssertNextFrame(game, shrunk);
        Assert.Equal(ownSize, game.Run.KeptInterfacePixels);
    }

    /// <summary>
    /// With the first group gone, one picture is left to no run: a while later its surface must be given back, as a
    /// game that never showed the group holds none.
    /// </summary>
    [Fact]
    public void A_surface_that_no_run_uses_is_given_back()
    {
        long ownSize;
        using (var fresh = Start(Screen, out _, out var freshGroup))
        {
            Hide(freshGroup);
            KeptPixels.Settle(fresh);
            ownSize = fresh.Run.KeptInterfacePixels;
        }

        using var game = Start(Screen, out _, out var group);
        KeptPixels.Settle(game);
        Hide(group);
        KeptPixels.Settle(game);
        Assert.True(game.Run.KeptInterfacePixels > ownSize, "the group's picture still holds its surface");

        KeptPixels.Settle(game, KeptPixels.GivingBackFrames);
        Assert.Equal(ownSize, game.Run.KeptInterfacePixels);

        static void Hide(Widget[] group)
        {
            foreach (var widget in group)
                widget.Active = false;
        }
    }

    /// <summary>
    /// Two groups far apart up and down the screen, with nothing drawn as itself between them, as the top bar and the
    /// bottom bar: each is kept as a picture of its own rows, where one picture of both would hold all between.
    /// </summary>
    [Fact]
    public void Calls_far_apart_are_kept_as_pictures_of_their_own_rows()
    {
        byte[] first;
        using (var fresh = Sandbox.Start().Resize(Screen.Width, Screen.Height))
        {
            Sandbox.Show([.. Group(0.9f), .. Group(0.1f)]);
            using var picture = fresh.Step().Screenshot();
            first = picture.Bytes;
        }

        long oneGroup;
        using (var alone = Sandbox.Start().Resize(Screen.Width, Screen.Height))
        {
            Sandbox.Show(Group(0.9f));
            KeptPixels.Settle(alone);
            oneGroup = alone.Run.KeptInterfacePixels;
        }

        using var game = Sandbox.Start().Resize(Screen.Width, Screen.Height);
        Sandbox.Show([.. Group(0.9f), .. Group(0.1f)]);
        KeptPixels.Settle(game);
        KeptPixels.AssertNextFrame(game, first);
        Assert.InRange(game.Run.KeptInterfacePixels, 1, 2 * oneGroup);
    }

    /// <summary>
    /// Four groups of boxes, a text and a sprite, away from the screen's corner, each kept as a picture of its own
    /// since a dimmer over the screen, drawn as itself, lies between each and the next: so every picture has a surface
    /// once they are kept, and the one that the second group's grown area needs is none of them. The box that changes
    /// is the second group's last.
    /// </summary>
    private static HeadlessGame Start((int Width, int Height) size, out Box last) => Start(size, out last, out _);

    private static HeadlessGame Start((int Width, int Height) size, out Box last, out Widget[] firstGroup)
    {
        var game = Sandbox.Start().Resize(size.Width, size.Height);
        Box? changing = null;
        Sandbox.Show(
        [
            .. firstGroup = Group(0.88f),
            Dimmer(),
            .. Group(0.62f, changing = new Box(KeptPixels.RimmedBox(0xAA3A2A)) { Width = 60, Height = 40, Position = new Vector2(20, 10) }),
            Dimmer(),
            .. Group(0.38f),
            Dimmer(),
            .. Group(0.12f),
        ]);
        last = changing;
        return game;

        static Box Dimmer() => new(new BoxStyle(Color.Hex(0x203040, 0.3f), 0)) { Anchor = Anchor.Fill };
    }

    /// <summary>Two boxes, a text and a sprite, at a height of the screen; nine calls, enough to be kept.</summary>
    private static Widget[] Group(float height, Box? last = null)
    {
        var anchor = Anchor.At(0.65f, height);
        Widget[] group =
        [
            new Box(KeptPixels.RimmedBox(0x2A3A6A)) { Anchor = anchor, Width = 110, Height = 50 },
            new Box(KeptPixels.RimmedBox(0x1E6A3A)) { Anchor = anchor, Width = 60, Height = 20, Position = new Vector2(0, -12) },
            new Label(Theme.Body, "1,234 cash") { Anchor = anchor, Position = new Vector2(0, 10) },
            new Image(24, Sprite.Named("icons/info")) { Anchor = anchor, Position = new Vector2(-40, -10) },
        ];
        if (last != null)
            last.Anchor = anchor;
        return last == null ? group : [.. group, last];
    }

    private static void Apply(Box last, Change change)
    {
        switch (change)
        {
            // Past the first picture's area on every side, by more than a surface is rounded up by.
            case Change.Grows:
                (last.Width, last.Height) = (220, 260);
                break;

            // Above the group, whose area so moves up while it grows narrower and shorter.
            case Change.Shrinks:
                (last.Width, last.Height, last.Position) = (20, 12, new Vector2(-40, 40));
                break;
        }
    }

    /// <summary>The pixels that a game showing the scene as <paramref name="change"/> leaves it keeps its interface in.</summary>
    private static long KeptPixelsOnceSettled(Action<Box> change)
    {
        using var game = Start(Screen, out var last);
        change(last);
        KeptPixels.Settle(game);
        return game.Run.KeptInterfacePixels;
    }

    /// <summary>The first picture of a game that shows the scene as <paramref name="change"/> leaves it.</summary>
    private static byte[] Afresh((int Width, int Height) size, Action<Box> change)
    {
        using var game = Start(size, out var last);
        change(last);
        using var picture = game.Step().Screenshot();
        return picture.Bytes;
    }
}
