namespace Kestrom.Game.Variants.Prototype;

/// <summary>A sample record with all the fields of B and C.</summary>
public sealed class A
{
    public int a1;
    public float b1;
    public string? c1;
    public bool e1, f1;
}

/// <summary>A sample record with the first fields of A.</summary>
public sealed class B
{
    public int a1;
    public float b1;
    public string? c1;
}

/// <summary>A sample record with the last fields of A.</summary>
public sealed class C
{
    public bool e1, f1;
}
