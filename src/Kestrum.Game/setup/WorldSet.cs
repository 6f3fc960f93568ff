namespace Brenvik;

/// <summary>Content set 1: the saved game and the map.</summary>
public static class WorldSet
{
    private static readonly Rect CameraBounds = Rect.Around(new Vector2(0.25f, 0), new Vector2(18, 18));

    public static Node Build()
    {
        var map = Asset.Require<TileMap>("Archipelago");
        var ground = Ground(map);
        var obstacles = Standing(map, "obstacles");
        var landmarks = Standing(map, "landmarks");
        return new Node("World")
        {
            Children =
            [
                // First, so that everything after it is created into a restored game. And in this set, not with the
                // services, so that nothing can be saved before the whole game is up.
                new Node("Save") { Components = [new BvkSaveManager(Asset.Require<TimeSaveSO>(nameof(TimeSaveSO)))] },
                new Camera
                {
                    Size = 6.4f,
                    Position = CameraBounds.Centre,
                    Background = Theme.Sea,
                    Components = [new TouchCamera { Bounds = CameraBounds, SmallestSize = 2.5f, LargestSize = 8 }],
                },
                new Node("Map")
                {
                    Children = [ground, obstacles, landmarks],
                    Components = [new TileNamer(landmarks, obstacles, ground)],
                },
                TutorialMessageWorld.Create(),
                Afloat("characters/mascot-swimming", new Vector2(-1.5f, 3.5f), scale: 1, seconds: 1.7f),
                Afloat("decor/boat", new Vector2(2.3f, -3.4f), scale: 1, seconds: 2.1f),
            ],
        };
    }

    private static TileLayer Ground(TileMap map)
    {
        var layer = map.CreateLayer("ground");
        foreach (string pass in (string[])["deep", "shelf", "waves", "shallows", "surf", "foam"])
            layer.Add(new TileRenderer(layer, pass) { Layer = Sorting.Water, Seamless = pass == "shallows" });
        layer.Add(new TileRenderer(layer, "land") { Layer = Sorting.Land, Seamless = true });
        return layer;
    }

    private static TileLayer Standing(TileMap map, string block)
    {
        var layer = map.CreateLayer(block);
        layer.Add(new TileRenderer(layer, "standing") { Layer = Sorting.Standing, OrderPerRow = Sorting.OrdersPerRow });
        return layer;
    }

    private static SpriteRenderer Afloat(string sprite, Vector2 position, float scale, float seconds) => new(Sprite.Named(sprite))
    {
        Position = position,
        Scale = new Vector2(scale),
        Layer = Sorting.Land,
        Components = [new Feedback(Motions.Bob(new Vector2(0, 0.04f), seconds)) { PlayWhenEnabled = true }],
    };
}
