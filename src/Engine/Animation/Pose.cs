namespace Engine;

/// <summary>How far each bone of a skeleton is from rest. Everything adds up, so a clip can build on another clip's pose.</summary>
public sealed class Pose(int boneCount)
{
    private readonly Departure[] _bones = new Departure[boneCount];

    public void Move(int bone, float x, float y, float z) => _bones[bone].Offset += new Vector3(x, y, z);

    /// <summary>Euler angles in the bone's resting axes.</summary>
    public void Turn(int bone, float x, float y, float z) => _bones[bone].Angles += new Vector3(x, y, z);

    /// <summary>Shares of the bone's size: 0 leaves it alone, 1 doubles it and -1 flattens it.</summary>
    public void Stretch(int bone, float x, float y, float z) => _bones[bone].Stretch += new Vector3(x, y, z);

    /// <summary>Shorter and wider, or for a negative amount taller and thinner, at about the same volume.</summary>
    public void Squash(int bone, float amount) => Stretch(bone, amount / 2, -amount, amount / 2);

    internal Departure this[int bone] => _bones[bone];

    internal void Clear() => Array.Clear(_bones);

    internal void CopyFrom(Pose other) => other._bones.CopyTo(_bones, 0);

    internal void Add(Pose other, float weight)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            _bones[i].Offset += other._bones[i].Offset * weight;
            _bones[i].Angles += other._bones[i].Angles * weight;
            _bones[i].Stretch += other._bones[i].Stretch * weight;
        }
    }

    /// <summary>Turns the short way round, so that fading out of a somersault does not unwind it.</summary>
    internal void BlendTowards(Pose other, float weight)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var turn = other._bones[i].Angles - _bones[i].Angles;
            _bones[i].Angles += (turn - Vector3.Round(turn / 360) * 360) * weight;
            _bones[i].Offset = Vector3.Lerp(_bones[i].Offset, other._bones[i].Offset, weight);
            _bones[i].Stretch = Vector3.Lerp(_bones[i].Stretch, other._bones[i].Stretch, weight);
        }
    }

    internal struct Departure
    {
        public Vector3 Offset;
        public Vector3 Angles;
        public Vector3 Stretch;
    }
}
