using Quillmoor.Engine.Graphics;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The programs that draw a figure's merged mesh: the same shaders, but each vertex takes its world matrix, tint
/// and values from its part's entry in uniform arrays instead of from the instance, so that a whole character is one
/// call. The instance inputs become plain variables that the vertex stage fills first.
/// </summary>
internal static class PartedShaders
{
    private const string World = "layout(location = 4) in mat4 aWorld;";
    private const string Tint = "layout(location = 8) in vec4 aTint;";
    private const string Values = "layout(location = 9) in vec3 aValues;";
    private const string Main = "void main()\n{";

    // Parts' matrices are affine, so only the first three rows of each are sent, one vector each: three uniform
    // slots a part, which keeps the arrays inside the smallest vertex stage a desktop card offers.
    private static readonly string PartInputs = $$"""
        layout(location = 10) in float aPart;
        uniform mat3x4 uParts[{{FigurePose.MaxParts}}];
        uniform vec4 uPartTints[{{FigurePose.MaxParts}}];
        uniform vec4 uPartValues[{{FigurePose.MaxParts}}];
        mat4 aWorld;
        vec4 aTint;
        vec3 aValues;
        """;

    private const string TakePart = """
        void takePart()
        {
            int part = int(aPart);
            mat3x4 rows = uParts[part];
            aWorld = transpose(mat4(rows[0], rows[1], rows[2], vec4(0.0, 0.0, 0.0, 1.0)));
            aTint = uPartTints[part];
            aValues = uPartValues[part].xyz;
        }

        void main()
        {
            takePart();
        """;

    public static string Vertex(string source)
    {
        var parted = Replace(source, World, PartInputs);
        parted = parted.Replace(Tint, "", StringComparison.Ordinal).Replace(Values, "", StringComparison.Ordinal);
        return Replace(parted, Main, TakePart);
    }

    private static string Replace(string source, string what, string with) =>
        source.Contains(what, StringComparison.Ordinal)
            ? source.Replace(what, with, StringComparison.Ordinal)
            : throw new InvalidOperationException($"A vertex shader lacks '{what}' to take parts by.");
}
