/*
 * Fill choices for Image; Right and Top share 1, so its inversion test matches either.
 */
namespace StyleDuel.Engine.UI;

public enum ImageType { Simple, Filled }

public enum FillOrigin { Left = 0, Bottom = 0, Right = 1, Top = 1 }
