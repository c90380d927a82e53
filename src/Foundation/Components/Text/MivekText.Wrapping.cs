using System.Text;

namespace Mivek;

// Word wrapping to the maximum width and the line limit of the maximum height.
public sealed partial class MivekText
{
    private readonly StringBuilder _buffer = new();

    /// <summary>The distance from one baseline to the next, in font units.</summary>
    private float LinePitch
    {
        get
        {
            var font = _font!;
            var lines = font.FontSize == 0 ? 0 : font.LineHeight / font.FontSize;
            return _spacingY + lines * _fontSize;
        }
    }

    private float AscentOfSize => _font!.Ascent / _font.FontSize * _fontSize;

    private Vector2 MeasuredSize(MivekTextInfo info) =>
        new(info.MaxLength, AscentOfSize + LinePitch * (info.String.Count - 1));

    private MivekTextInfo? GetWrappedText()
    {
        if (_font is null || _maxWidth < 0 || _maxHeight < 0 || _text.Length == 0)
        {
            return null;
        }

        _font.RequestCharactersInTexture(_text, _fontSize);
        var info = new MivekTextInfo();
        var pitch = (int)LinePitch;
        int? limit = _maxHeight > 0 ? (pitch == 0 ? 0 : _maxHeight / pitch) : null;
        _buffer.Clear();
        var (start, width, committed, lines, isLineEmpty) = (0, 0f, 0f, 0, true);
        for (var i = 0; i < _text.Length; i++)
        {
            var character = _text[i];
            if (character == '\n')
            {
                Commit(start, i, isLineEmpty);
                info.Append(_buffer.ToString(), width);
                if (++lines > limit)
                {
                    return info;
                }

                _buffer.Clear();
                (start, width, committed, isLineEmpty) = (i + 1, 0, 0, true);
                continue;
            }

            var step = _font.GetCharacterInfo(character, _fontSize).Advance + _spacingX;
            var isBreak = character == ' ' && start < i && !(_breakDigits && char.IsDigit(_text[i - 1]));
            if (isBreak)
            {
                Commit(start, i, isLineEmpty);
                (isLineEmpty, start, committed) = (false, i + 1, width);
            }

            width += step;
            if (_maxWidth <= 0 || MathF.Round(width) <= _maxWidth)
            {
                continue;
            }

            if (isLineEmpty)
            {
                // One word wider than the line: it breaks between characters.
                info.Append(_text[start..i], width - step);
                if (lines + 1 > limit)
                {
                    return info;
                }

                (start, width) = character == ' ' ? (i + 1, 0f) : (i, step);
            }
            else
            {
                info.Append(_buffer.ToString(), committed);
                if (lines + 1 > limit)
                {
                    return info;
                }

                _buffer.Clear();
                i = start - 1;
                width = 0;
            }

            lines++;
            isLineEmpty = true;
        }

        if (start < _text.Length)
        {
            Commit(start, _text.Length, isLineEmpty);
        }

        info.Append(_buffer.ToString(), width);
        return info;
    }

    /// <summary>Adds the characters of a segment to the line, after a space unless the line is empty.</summary>
    private void Commit(int start, int end, bool isLineEmpty)
    {
        if (!isLineEmpty)
        {
            _buffer.Append(' ');
        }

        _buffer.Append(_text, start, end - start);
    }
}
