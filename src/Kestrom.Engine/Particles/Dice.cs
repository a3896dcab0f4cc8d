namespace Kestrom.Engine.Particles;

/// <summary>A particle's own repeatable draws. They leave the game's random sequence alone, so looks never change a fight.</summary>
internal struct Dice(uint state)
{
    /// <summary>A number from 0 to 1.</summary>
    public float Next()
    {
        state += 0x9E3779B9;
        uint bits = (state ^ state >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>A point in the cube from -1 to 1.</summary>
    public Vector3 InCube() => new Vector3(Next(), Next(), Next()) * 2 - Vector3.One;
}
