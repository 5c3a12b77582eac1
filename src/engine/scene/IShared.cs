namespace Breakwater.Engine;

/// <summary>Marks something that clones refer to instead of copying: meshes, clips, curves, tables.</summary>
public interface IShared;
