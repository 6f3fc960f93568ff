namespace Brenvik;

/// <summary>A cell as it is saved.</summary>
[Serializable]
public struct Vector3IntSerialized
{
    public int X;
    public int Y;
    public int Z;
}
