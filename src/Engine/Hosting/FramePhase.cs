namespace Engine.Hosting;

/// <summary>The phases of one frame, in the order <see cref="GameHost.RunFrame"/> runs them.</summary>
public enum FramePhase
{
    Input,
    Update,
    Routines,
    LateUpdate,
    Tweens,
    EndOfFrame,
    Destroy,
    Render,

    /// <summary>A frame of start-up work: one step of it, then the camera's clear, in place of every phase above.</summary>
    Preparation,
}
