namespace Flagpoint.Content;

/// <summary>A model for each bone of a <see cref="Figure"/>, about that bone's joint. Left and right are alike.</summary>
public sealed record FigureModels(Model Hips, Model Chest, Model Head, Model Arm, Model Forearm, Model Thigh, Model Shin);
