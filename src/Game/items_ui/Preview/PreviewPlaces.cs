using Game.Items;

namespace Game.Shop;

/// <summary>The transform of one of the preview room's viewpoints.</summary>
public sealed record CamPositionToTransform(PreviewCameraPositions CamPosition, SceneObject CamTransform);

/// <summary>The transform where the dummy stands for one of its places.</summary>
public sealed record DummyPositionToTransform(PreviewDummyPositions DummyPosition, SceneObject DummyTransform);

/// <summary>The transform where a shown object stands for one of its places.</summary>
public sealed record ItemPositionToTransform(PreviewItemPositions ItemPosition, SceneObject ItemTransform);
