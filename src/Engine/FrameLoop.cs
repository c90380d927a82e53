namespace Quillmoor.Engine;

/// <summary>The order of everything that happens in one frame.</summary>
public static class FrameLoop
{
    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the one before.</summary>
    public static void Step(float elapsed)
    {
        Clock.BeginFrame(elapsed);
        Input.InputFrame.Begin();
        MainThread.RunPosted();
        Stage.FinishRequests();
        Hooks.RunStarts();

        while (Clock.TryBeginPhysicsStep())
        {
            StepPhysics();
            Clock.EndPhysicsStep();
        }

        Hooks.RunFrame();
        Routines.Resume(WaitPhase.Frame);
        Tweens.Tweening.Update();
        Animation.Animators.EvaluateAll();

        Hooks.RunLateFrame();
        Routines.Resume(WaitPhase.EndOfFrame);
        Audio.Mixer.Update(Clock.RealDelta);
        Destruction.Flush();
    }

    private static void StepPhysics()
    {
        Hooks.RunPhysicsStep();
        Physics.PhysicsWorld.Step();
        Routines.Resume(WaitPhase.PhysicsStep);
    }
}
