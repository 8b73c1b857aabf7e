namespace Orlimo.Game;

/// <summary>A setting that names one layer.</summary>
public readonly record struct SingleLayerField(int LayerIndex);
