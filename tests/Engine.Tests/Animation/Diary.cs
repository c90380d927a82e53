using Quillmoor.Engine.Animation;

namespace Quillmoor.Engine.Tests.Animation;

/// <summary>A state behaviour that writes down when its state is entered and left, and counts its updates.</summary>
internal sealed class Diary(List<string> entries) : StateBehaviour
{
    public int Updates { get; private set; }

    public override void OnEnter(Animator animator, StateInfo state) => entries.Add($"{state.Name} enter");

    public override void OnUpdate(Animator animator, StateInfo state) => Updates++;

    public override void OnExit(Animator animator, StateInfo state) => entries.Add($"{state.Name} exit");
}
