namespace Brenvik;

public sealed partial class BvkSaveManager
{
    /// <summary>One entry of the save. The names of this type and of its fields are stored in players' saves.</summary>
    [Serializable]
    public struct SaveStruct(string? name, object? data)
    {
        public string? Name = name;
        public object? Data = data;
    }
}
