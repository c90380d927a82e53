namespace Quillmoor.Game.Resources.Materials;

/// <summary>Something that turns gold and back: setting the state it already has does nothing.</summary>
public abstract class GoldenSwitch
{
    private bool _goldenSet;

    public bool GoldenSet
    {
        get => _goldenSet;
        set
        {
            if (value == _goldenSet)
            {
                return;
            }

            _goldenSet = value;
            if (value)
            {
                MakeGold();
            }
            else
            {
                Restore();
            }
        }
    }

    public abstract void MakeGold();

    public abstract void Restore();
}
