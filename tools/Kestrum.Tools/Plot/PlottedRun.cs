/*
 * Carries one seed's samples and claims from PlotCommand to PacingChart.
 */
using Kestrum.Tools.Autoplay;

namespace Kestrum.Tools.Plot;

internal sealed record PlottedRun(int Seed, IReadOnlyList<Sample> Samples, IReadOnlyList<ChapterClaim> Claims);
