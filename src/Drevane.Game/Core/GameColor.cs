namespace Drevane.Game.Core;

/// <summary>A display colour: red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct GameColor(float R, float G, float B, float A);
