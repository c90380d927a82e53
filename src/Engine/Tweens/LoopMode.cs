namespace Quillmoor.Engine.Tweens;

/// <summary>What a looping tween does at the end of each pass.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start and plays again.</summary>
    Restart,

    /// <summary>Plays backwards, then forwards, and so on; the ease runs backwards too.</summary>
    Yoyo,

    /// <summary>Goes on from where the pass ended, by the same change each time.</summary>
    Incremental,
}
