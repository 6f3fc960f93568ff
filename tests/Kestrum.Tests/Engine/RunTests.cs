/*
 * Guards what keeps runs of the game apart and its frames cheap. One test carries a RunLocal and a
 * RunEvent across two runs, one searches the engine and game assemblies for static state by
 * reflection, and one measures the memory that frames allocate.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brenvik;

namespace Kestrum.Tests.Engine;

public sealed class RunTests
{
    [Fact]
    public void A_new_run_inherits_no_value_and_no_listener()
    {
        var value = new RunLocal<int>(() => 1);
        var happened = new RunEvent();
        int heard = 0;
        using (Sandbox.Start())
        {
            value.Value = 2;
            happened.Subscribe(() => heard++);
        }

        using (Sandbox.Start())
        {
            happened.Raise();
            Assert.Equal((1, 0), (value.Value, heard));
        }
    }

    [Fact]
    public void No_static_field_can_carry_state_from_one_run_to_the_next()
    {
        var leaks =
            from type in typeof(Run).Assembly.GetTypes().Concat(typeof(KestrumGame).Assembly.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
                && type.DeclaringType?.IsDefined(typeof(CompilerGeneratedAttribute)) != true
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
            where !field.IsInitOnly || IsChangeableCollection(field.FieldType)
            select $"{type.Name}.{field.Name}";

        Assert.Empty(leaks);

        static bool IsChangeableCollection(Type type) =>
            type.Namespace == "System.Collections.Generic" && type.IsAssignableTo(typeof(ICollection));
    }

    [Fact]
    public void A_frame_in_which_nothing_new_appears_allocates_nothing()
    {
        using var game = HeadlessGame.Start().Resize(135, 240);
        ControlSampler.Build();
        // Playing a second first lets the controls appear and caches fill, so that the measured
        // frames show nothing new. The picture then serves as a ready target to draw on.
        using var picture = game.Play(1).Screenshot();
        using var canvas = new SkiaSharp.SKCanvas(picture);

        // The runtime may allocate on this thread while it optimises, so one quiet stretch among several is the proof.
        long least = Enumerable.Range(0, 4).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 10; frame++)
                game.Step().Run.Draw(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, least);
    }
}
