namespace Mivek;

/// <summary>The lines of a wrapped text, each with its width in font units.</summary>
public sealed class MivekTextInfo
{
    public List<string> String { get; } = [];

    public List<float> Length { get; } = [];

    /// <summary>The characters of all lines, spaces included.</summary>
    public int TotalCount
    {
        get
        {
            var count = 0;
            foreach (var line in String)
            {
                count += line.Length;
            }

            return count;
        }
    }

    public float MaxLength => Length.Count == 0 ? 0 : Length.Max();

    public void Append(string str, float length)
    {
        String.Add(str);
        Length.Add(length);
    }
}
