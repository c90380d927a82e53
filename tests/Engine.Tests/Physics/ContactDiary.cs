using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Tests.Physics;

/// <summary>Writes down the contact hooks its object gets, as "object hook other".</summary>
internal sealed class ContactDiary(List<string> diary) : Component
{
    public bool NotesStays { get; init; }

    protected override void OnContactBegin(Hitbox other) => diary.Add($"{Name} begin {other.Name}");

    protected override void OnContactStay(Hitbox other)
    {
        if (NotesStays)
        {
            diary.Add($"{Name} stay {other.Name}");
        }
    }

    protected override void OnContactEnd(Hitbox other) => diary.Add($"{Name} end {other.Name}");
}
