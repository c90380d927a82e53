using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Buttons;

/// <summary>
/// A rectangle's edges as offsets from its anchors: the lower left corner's from the lower left anchor, the upper
/// right corner's from the upper right anchor.
/// </summary>
public static class RectOffsets
{
    extension(UiRect rect)
    {
        public Vector2 OffsetMin
        {
            get => rect.AnchoredPosition - rect.SizeDelta * rect.Pivot;
            set => rect.SetOffsets(value, rect.OffsetMax);
        }

        public Vector2 OffsetMax
        {
            get => rect.AnchoredPosition + rect.SizeDelta * (Vector2.One - rect.Pivot);
            set => rect.SetOffsets(rect.OffsetMin, value);
        }

        private void SetOffsets(Vector2 min, Vector2 max)
        {
            var size = max - min;
            rect.SizeDelta = size;
            rect.AnchoredPosition = min + size * rect.Pivot;
        }
    }
}
