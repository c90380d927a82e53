using Mivek;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Foundation.Tests.Components.Text;

/// <summary>
/// A font of plain boxes with round measures, in an atlas of its own: letters and digits 40 wide, spaces 10, every
/// glyph 30 tall; at its own size of 10 a line is 12 high (so one font size apart) and rises 8 above the baseline.
/// </summary>
internal sealed class BlockFont : MivekFont
{
    public const int Letter = 40;
    public const int Space = 10;
    public const int Height = 30;

    public BlockFont(string name = "Blocks")
        : base(name, fontSize: 10) =>
        Material = new Material(name, ShaderKind.Sprite) { Texture = new Texture($"{name} atlas", 64, 64) };

    public override int LineHeight => 12;

    public override float Ascent => 8;

    public override void RequestCharactersInTexture(string text, int size)
    {
    }

    public override MivekGlyph GetCharacterInfo(char character, int size)
    {
        var advance = character == ' ' ? Space : Letter;
        return new MivekGlyph(0, advance, 0, Height, advance, new(0, 0), new(0.5f, 0), new(0.5f, 0.5f), new(0, 0.5f));
    }
}
