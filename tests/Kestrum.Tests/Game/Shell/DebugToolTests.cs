/*
 * Tests three developer tools: the sender of saves to telemetry, the reflection helper that lists
 * fields, and the component that tries out popup animations. Only the field test needs no game.
 * The private classes at the end serve as its subject, while the popup test counts plays with
 * feedbacks that raise a local counter.
 */
using System.Text.RegularExpressions;
using Brenvik;

namespace Kestrum.Tests.Game.Shell;

public sealed partial class DebugToolTests
{
    [Fact]
    public void A_telemetry_id_is_a_fresh_version_4_uuid_in_lower_case()
    {
        using var game = HeadlessGame.Start();
        string first = SendSaveToTelemetry.Send(), second = SendSaveToTelemetry.Send();

        // The pattern fixes the 4 of the version and the digit of the variant, and rejects
        // capitals, which Guid.Parse would accept.
        Assert.Matches(UuidVersion4(), first);
        Assert.Equal(4, Guid.Parse(first).Version);
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void All_fields_are_the_types_own_of_every_kind_then_its_bases()
    {
        var names = ComponentUtil.GetAllFields(typeof(Derived)).Select(field => field.Name).ToList();

        // Derived declares Shared before own, yet own is expected first: instance fields come
        // before static ones within a type, and the type's own before its base's.
        Assert.Equal(["own", "Shared", "inherited", "BaseShared"], names.Where(name => !name.Contains('<')).ToList());
        // A null type gives an empty result instead of an exception.
        Assert.Empty(ComponentUtil.GetAllFields(null));
    }

    [Fact]
    public void The_popup_tryout_stretches_the_container_every_time_and_waits_its_delay_for_a_missing_element_too()
    {
        using var game = HeadlessGame.Start();
        int stretches = 0, pops = 0;
        // The motion only raises a counter when it runs, so the counts tell how often the tryout
        // played each feedback.
        var container = new Feedback(node => node.After(0, () => stretches++));
        var element = new Feedback(node => node.After(0, () => pops++));
        var tryout = new AnimElementsPopup_Test { NumberOfPopups = 4, PlayersPopup = [element, null], PlayerContainerStretch = container };
        var offStage = new AnimElementsPopup_Test { PlayerContainerStretch = container };
        Scene.Add(new Node("Popups") { Components = [container, element, tryout] });
        // This node is never added to the scene. Its tryout shares the container, so a stretch it
        // caused would show up in the same counter.
        _ = new Node("Not in the game") { Components = [offStage] };

        offStage.TestAnimation();
        tryout.TestAnimation();
        game.Play(0.5);
        // Four popups are asked for with only one real element. The container stretches for the
        // missing ones too, and since each still takes its delay, the fourth stretch comes only
        // after half a second.
        Assert.Equal((3, 1), (stretches, pops));

        game.Play(1);
        Assert.Equal((4, 1), (stretches, pops));
        Assert.Single(game.Host.Log.Messages(LogLevel.Warning), warning => warning.Contains("animacji", StringComparison.Ordinal));
    }

    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$")]
    private static partial Regex UuidVersion4();

#pragma warning disable CS0169, IDE0051, CA1823 // The fields are only looked for.
    /// <summary>
    /// Reflection on a derived type does not return the private fields of its base, so these two
    /// are found only if the helper walks up the bases itself.
    /// </summary>
    private class Base
    {
        private static readonly int BaseShared;
        private readonly int inherited;
    }

    private sealed class Derived : Base
    {
        private static readonly int Shared;
        private readonly int own;
    }
#pragma warning restore CS0169, IDE0051, CA1823
}
