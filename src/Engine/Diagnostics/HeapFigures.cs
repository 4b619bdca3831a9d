namespace Engine.Diagnostics;

/// <summary>The managed heap now: its size and the bytes of it in use.</summary>
public readonly record struct HeapFigures(long HeapSize, long HeapInUse)
{
    public static HeapFigures Read()
    {
        var info = GC.GetGCMemoryInfo();
        return new HeapFigures(Math.Max(info.HeapSizeBytes, GC.GetTotalMemory(false)), GC.GetTotalMemory(false));
    }
}
