namespace Kestrum.Engine.Graphics;

internal sealed partial class Painter
{
    /// <summary>The frames over which a call must stay as it was to be kept again once it changed.</summary>
    private const int SettlingFrames = 30;

    /// <summary>How many times <see cref="SettlingFrames"/> a run's picture may go on the screen from a surface much too
    /// large for it, such as one left by a larger run, before it is drawn anew on one of its own size, and a surface
    /// that no run uses may wait for one: some five seconds, longer than a run that swings between two sizes waits
    /// between them.</summary>
    private const int WastedWatches = 10;

    /// <summary>What the kept pictures were drawn from, on a screen of that size.</summary>
    private readonly DrawingNotes kept = new();
    private Vector2 keptFor;

    /// <summary>Which calls changed since the frame before.</summary>
    private readonly List<bool> changed = [];

    /// <summary>Which calls changed from one frame to the next since <see cref="framesWatched"/> frames.</summary>
    private readonly List<bool> churned = [];
    private int framesWatched;

    /// <summary>
    /// Draws the interface over the world. Under software OpenGL its boxes, shadows and texts cost as much as all the
    /// rest of a frame, yet little of it changes from one frame to the next. So it is first drawn nowhere, only noting
    /// each call. The runs of calls that stayed as they were are kept as pictures, which go on the screen each as one
    /// image in their place among the calls between them; those are drawn as themselves every frame. So a pulse or a
    /// rising text moves as before, and where a kept call changes, a press or a new number, the runs are cut anew
    /// around what changed in that same frame. A call that then stays as it was for a while is kept again.
    /// </summary>
    public void DrawInterface(Action<Painter> draw)
    {
        // A pass that only gathers new sprites for the atlas draws nothing worth keeping.
        if (canvas != target)
        {
            draw(this);
            return;
        }

        Flush();
        if (!Listen(draw))
            return;

        NoteChanges();
        if (!KeptRunsHold())
        {
            // What was drawn as itself stays so: the runs around the change are cut as they were, and keep their pictures.
            if (kept.Calls == heard.Calls)
            {
                for (int i = 0; i < changed.Count; i++)
                    changed[i] |= !InRun(i);
            }

            Cut(draw, changed);
        }
        else
        {
            for (int i = 0; i < changed.Count; i++)
                churned[i] |= changed[i];
            if (++framesWatched < SettlingFrames)
            {
                Show(draw);
            }
            else
            {
                // Calls drawn as themselves that stayed as they were all this while are kept again, and so are runs
                // whose pictures were let go of for lying on surfaces much too large.
                bool letGo = LetGoOfWastedSurfaces();
                if (KeptCalls(chosen, Choose(churned)) > KeptCalls(runs, runCount) || letGo)
                    Cut(draw, churned);
                else
                    Show(draw);
                Watch();
            }
        }

        (heard, heardBefore) = (heardBefore, heard);
    }

    /// <summary>Marks the calls that differ from the frame before's: one by one where both made as many, else all
    /// from the first that differs to the last.</summary>
    private void NoteChanges()
    {
        int calls = heard.Calls;
        changed.Clear();
        if (heardBefore.Calls == calls)
        {
            for (int i = 0; i < calls; i++)
                changed.Add(!heard.SameCall(i, heardBefore, i));
            return;
        }

        int first = heard.SameFromStart(heardBefore);
        int last = heard.SameAtEnd(heardBefore, calls - first);
        for (int i = 0; i < calls; i++)
            changed.Add(i >= first && i < calls - last);
    }

    /// <summary>Lets go of the surfaces that have been wasted for a while: those of kept runs' pictures that are much
    /// too large, and those that no run uses.</summary>
    /// <returns>Whether it let go of a kept run's picture, which must then be drawn anew.</returns>
    private bool LetGoOfWastedSurfaces()
    {
        bool ofRun = false;
        foreach (var picture in pictures)
        {
            bool picturesRun = Array.IndexOf(runPictures, picture, 0, runCount) >= 0;
            picture.NoteWatched(picturesRun);
            if (picture.WastedWatches < WastedWatches)
                continue;

            picture.LetGo();
            ofRun |= picturesRun;
        }

        return ofRun;
    }

    /// <summary>Begins to watch for calls that stay as they were.</summary>
    private void Watch()
    {
        churned.Clear();
        for (int i = 0; i < changed.Count; i++)
            churned.Add(false);
        framesWatched = 0;
    }
}
