namespace PlumoTools.Ui.Buttons;

/// <summary>A piece of the interface that presets can fade and move.</summary>
public interface IPlumoUi
{
    float alpha { get; set; }

    Transform transform { get; }
}
