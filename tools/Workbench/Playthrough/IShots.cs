namespace Quillmoor.Workbench.Playthrough;

/// <summary>Draws what the game shows now into a picture file, with a title over it.</summary>
internal interface IShots
{
    void Take(string path, string title);
}
