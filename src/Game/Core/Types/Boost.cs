using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Types;

/// <summary>
/// A stat bonus: an addend and a multiplier for one <see cref="BoostType"/>. Monuments and equipment items carry
/// them, and the save document sums them per type.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Boost
{
    [JsonProperty]
    private BoostType _boostType;

    [JsonProperty]
    private float _valueToAdd;

    [JsonProperty]
    private float _valueToMul = 1;

    public Boost()
    {
    }

    public Boost(BoostType boostType, float valueToAdd = 0, float valueToMul = 1)
    {
        _boostType = boostType;
        _valueToAdd = valueToAdd;
        _valueToMul = valueToMul;
    }

    public BoostType BoostType
    {
        get => _boostType;
        set => _boostType = value;
    }

    public float ValueToAdd
    {
        get => _valueToAdd;
        set => _valueToAdd = value;
    }

    public float ValueToMul
    {
        get => _valueToMul;
        set => _valueToMul = value;
    }

    public Boost Clone() => new(_boostType, _valueToAdd, _valueToMul);
}
