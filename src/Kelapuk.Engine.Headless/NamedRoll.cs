namespace Kelapuk.Engine.Headless;

/// <summary>The bounds and value of the latest roll of a name, and how many rolls of that name were made.</summary>
public readonly record struct NamedRoll(int Min, int Max, int Value, int Count);
