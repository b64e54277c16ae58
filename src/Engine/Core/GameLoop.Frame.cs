namespace Crownfall.Engine;

public sealed partial class GameLoop
{
    /// <summary>
    /// One frame, in this order:
    /// 1. time: the clock is read; the unscaled delta is capped at 0.1 s; a scale written last frame applies;
    /// 2. input is sampled;
    /// 3. a scene switch requested last frame is carried out (old scene destroyed, new one built and woken);
    /// 4. a Start pass, so that controls shown last frame and a new scene's controls take input now;
    /// 5. UI and key events are dispatched (clicks run bound operations here);
    /// 6. fixed steps of 0.02 s of scaled time, at most 5 (the rest dropped), each: Start pass, FixedUpdate,
    ///    physics step, contact callbacks, destroys committed;
    /// 7. a Start pass, then Update;
    /// 8. delayed calls and timed destroys that fell due (none at time scale 0);
    /// 9. routines resumed;
    /// 10. animators advanced, firing their events;
    /// 11. LateUpdate;
    /// 12. layout;
    /// 13. end-of-frame commit: destroys, then a requested scene load is armed for the next frame; the audio device is fed;
    /// 14. drawing, when the host has a renderer: per camera by depth, OnPreCull on the camera's object,
    ///     then its draw pass; then the screen pass; the finished list goes to the renderer;
    /// 15. <see cref="FrameEnded"/>: the host presents the picture;
    /// 16. stored data that changed is written (<see cref="FlushStoredData"/>), and the log is flushed.
    /// Every phase runs over a snapshot taken when it begins; a component gets no fixed step, contact,
    /// Update or LateUpdate before its Start.
    /// </summary>
    public void RunFrame()
    {
        MakeCurrent();
        FrameTime.BeginFrame();

        (inputBefore, inputNow) = (inputNow, inputBefore);
        input?.Sample(FrameTime.FrameCount, inputNow);

        Scenes.ApplyPending();
        World.StartPass();
        Ui.Dispatch(inputNow, inputBefore);

        var steps = FrameTime.TakeFixedSteps();
        for (var i = 0; i < steps; i++) FixedStep();

        World.StartPass();
        World.Updates.Run(this, "Update", static (IUpdate c) => c.Update());
        Scheduler.RunDue();
        Routines.ResumeAll();
        World.Animations.Run(this, "animation", static (IAnimationStep c) => c.AdvanceAnimation());
        World.LateUpdates.Run(this, "LateUpdate", static (ILateUpdate c) => c.LateUpdate());
        World.Layouts.Run(this, "layout", static (ILayoutStep c) => c.Layout());

        World.CommitDestroys();
        Scenes.EndOfFrame();
        Audio.Update();
        if (renderer is not null) Graphics.Render(renderer);
        FrameEnded?.Invoke();
        FlushStoredData();
        Log.Flush();
    }

    void FixedStep()
    {
        World.StartPass();
        FrameTime.InFixedStep = true;
        try
        {
            World.FixedUpdates.Run(this, "FixedUpdate", static (IFixedUpdate c) => c.FixedUpdate());
            Physics.Step();
            Physics.DispatchContacts();
        }
        finally
        {
            FrameTime.InFixedStep = false;
        }
        World.CommitDestroys();
    }
}
