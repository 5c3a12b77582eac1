/// <summary>Tells authoring tools where the scenes are defined and where templates go. The running game never reads it.</summary>
public sealed record CustomMenuDatabase(CustomMenusInput Input);

/// <summary>Project paths of the splash, gameplay and menu scenes, and of the folder for templates.</summary>
public sealed record CustomMenusInput(string ScenePath1, string ScenePath2, string ScenePath3, string PrefabSavePath);
