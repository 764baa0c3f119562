namespace Vireon;

/// <summary>A flag for each axis.</summary>
public readonly record struct Bool3(bool X, bool Y, bool Z);
