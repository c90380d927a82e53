namespace PlumoTools.Ui.Components;

/// <summary>A heading over a group of settings where they are listed for editing; nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class SectionHeader(string name) : Attribute
{
    public string Name { get; } = name;

    public float Space { get; set; } = -1;
}
