namespace Quillmoor.Game.Characters.Tools;

/// <summary>One piece of equipment a character can wear, shown while it is equipped.</summary>
public class CharacterInventoryItem : Component
{
    /// <summary>The item id it stands for.</summary>
    public string Id { get; set; } = "";

    /// <summary>Shows or hides the item; shown, it takes up what it brings with it.</summary>
    public void SetActive(bool value)
    {
        SceneObject.Active = value;
        if (value)
        {
            Select();
        }
    }

    /// <summary>Runs whenever the item is shown; plain items bring nothing.</summary>
    public virtual void Select()
    {
    }
}
