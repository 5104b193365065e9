namespace Lanternhold.Engine;

/// <summary>A large picture to make ahead; see <see cref="BakeAhead.RequestLargePicture"/>.</summary>
public readonly record struct LargePictureRequest(Sprite Sprite, float? Magnification, bool Keep);
