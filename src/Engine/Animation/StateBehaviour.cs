namespace Quillmoor.Engine.Animation;

/// <summary>
/// Code that runs with a state: when the layer enters it, on every frame that it plays (also while fading out), and
/// when it has left it. With a cross-fade the new state is entered as the fade begins and the old one left as it ends;
/// with none the old one is left first.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, StateInfo state)
    {
    }

    public virtual void OnUpdate(Animator animator, StateInfo state)
    {
    }

    public virtual void OnExit(Animator animator, StateInfo state)
    {
    }
}
