namespace PlumoTools.Ui.Images;

public enum RaysImageMode
{
    /// <summary>The sprite is spread over the rays' outline.</summary>
    Default = 0,

    /// <summary>Every triangle meets the centre, so the sprite's middle smears along the rays.</summary>
    Muddy = 1,
}
