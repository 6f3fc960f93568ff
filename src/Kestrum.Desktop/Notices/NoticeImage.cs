namespace Kestrum.Desktop.Notices;

/// <summary>A square picture of <see cref="Side"/> pixels a side, four bytes a pixel.</summary>
internal readonly record struct NoticeImage(int Side, byte[] Rgba);
