namespace Quillmoor.Game.World.Gates;

/// <summary>What a skip button calls when its video has been watched.</summary>
public interface ISkipButtonHandler
{
    void Skip();
}
