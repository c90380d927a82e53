namespace Quillmoor.Game.World.Caves;

public sealed partial class CaveGenerator
{
    /// <summary>The templates of a cave grouped by the kind of piece they build, each kind in list order.</summary>
    public sealed class ChankCollection
    {
        private readonly Dictionary<CaveChunkType, List<Template<CaveChunk>>> _chanksByType = [];

        public void Initialize(IEnumerable<Template<CaveChunk>> templates)
        {
            _chanksByType.Clear();
            foreach (var template in templates)
            {
                var type = template.Sample.Type;
                if (!_chanksByType.TryGetValue(type, out var list))
                {
                    list = [];
                    _chanksByType.Add(type, list);
                }

                list.Add(template);
            }
        }

        /// <summary>The templates of a kind; none when the cave has none of it.</summary>
        public IReadOnlyList<Template<CaveChunk>> GetChanks(CaveChunkType type) =>
            _chanksByType.TryGetValue(type, out var list) ? list : [];
    }
}
