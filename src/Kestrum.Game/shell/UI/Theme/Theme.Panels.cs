/*
 * Builds the box styles of the interface from a small palette of private colours, a rim and a
 * shadow. The fixed styles are made once, when the class is initialised, and some are copies of
 * others with a few values replaced. The methods make a new style at each call, for boxes whose
 * colour is known only to the caller. Static initialisers run from top to bottom, so the palette
 * must stay above the styles that read it.
 */
namespace Brenvik;

public static partial class Theme
{
    public static class Panels
    {
        public const float SheetRadius = 56;
        public const float CardRadius = 32;
        public const float WindowFrame = 6;

        /// <summary>More than half of any height, which makes the ends of a box round.</summary>
        private const float Round = 1000;

        /// <summary>Behind a figure that stands over the map.</summary>
        public static readonly Color Plate = Color.Hex(0x152147);

        /// <summary>
        /// These come before the styles on purpose: moved below them, they would still hold default
        /// values when the styles are made, and no error would tell of it.
        /// </summary>
        private static readonly Color WellColor = Color.Hex(0x0C1430);
        private static readonly Color SheetColor = Color.Hex(0x152147);
        private static readonly Color CardColor = Color.Hex(0x202F5E);
        private static readonly BoxStyle.Edge Rim = new(Color.Hex(0x3A4F8F), 4);
        /// <summary>
        /// Window and Badge take this with another width, 14 and 4, and so keep its colour and its
        /// 0.45 alpha.
        /// </summary>
        private static readonly BoxStyle.Edge Shadow = new(Color.Hex(0x060B24, 0.45f), 8);

        public static BoxStyle OpenSea { get; } = new(Color.Hex(0x1258B8)) { FillTop = Color.Hex(0x28A8E6) };

        public static BoxStyle Sheet { get; } = new(SheetColor, SheetRadius) { Shadow = Shadow };

        /// <summary>
        /// The radius grows with the frame, 56 + 6 = 62, so a change to WindowFrame moves both the
        /// border and the corners.
        /// </summary>
        public static BoxStyle Window { get; } = new(SheetColor, SheetRadius + WindowFrame)
        {
            Border = new(Color.Hex(0x4A63AE), WindowFrame),
            Shadow = Shadow with { Width = 14 },
        };

        public static BoxStyle Header { get; } = new(CardColor, SheetRadius) { FillTop = Color.Hex(0x2E4280), Rim = Rim };

        public static BoxStyle Divider { get; } = new(WellColor);

        public static BoxStyle Card { get; } = new(CardColor, CardRadius) { Rim = Rim, Shadow = Shadow };

        public static BoxStyle Well { get; } = new(WellColor, CardRadius);

        public static BoxStyle InnerRow { get; } = new(CardColor, 24);

        public static BoxStyle Pill { get; } = new(SheetColor, 40) { Rim = Rim, Shadow = Shadow };

        /// <summary>
        /// Copies Pill, so it must stay below it; fill, radius, rim and shadow follow any change
        /// made there.
        /// </summary>
        public static BoxStyle Toast { get; } = Pill with { Border = new(Gain, 5) };

        public static BoxStyle Bubble { get; } = new(Color.White, 36) { Shadow = new(Color.Hex(0xB4C6DE), 8) };

        /// <summary>
        /// Shares its rounding with BarFill, so that the ends of a bar and of its track have the
        /// same shape.
        /// </summary>
        public static BoxStyle Track { get; } = new(WellColor, Round);

        public static BoxStyle Badge { get; } =
            new(Color.Hex(0xFF4B39), Round) { Border = new(Color.White, 5), Shadow = Shadow with { Width = 4 } };

        /// <summary>A card in a state: ready, running or maxed.</summary>
        public static BoxStyle MarkedCard(Color state) => Card with { Border = new(state, 6) };

        /// <summary>A card that takes on the colours of the state that it tells of.</summary>
        public static BoxStyle StateCard(Color state, Color edge) => Card with
        {
            Fill = Color.Lerp(CardColor, state, 0.18f),
            FillTop = Color.Lerp(CardColor, state, 0.3f),
            Border = new(edge, 6),
        };

        /// <summary>A small plate behind a value or a name.</summary>
        public static BoxStyle Chip(Color color) => new(color, Round) { Border = new(Lighter(color, 0.4f), 4) };

        /// <summary>
        /// The top is 35% of the way to white, and the caller's colour stays as the main fill.
        /// </summary>
        public static BoxStyle BarFill(Color color) => new(color, Round) { FillTop = Lighter(color, 0.35f) };

        public static BoxStyle IconTile(Color color) =>
            new(color, 28) { FillTop = Lighter(color, 0.55f), Border = new(Lighter(color, 0.3f), 5) };

        /// <summary>
        /// Moves a colour towards white by a share from 0, no change, to 1, pure white. A channel
        /// of 102 lightened by 0.4 becomes 102 + 0.4 × 153, about 163.
        /// </summary>
        private static Color Lighter(Color color, float by) => Color.Lerp(color, Color.White, by);
    }
}
