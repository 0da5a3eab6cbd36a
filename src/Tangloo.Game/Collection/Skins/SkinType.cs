/*
 * Decides which of SkinData's two state strings a skin item reads and writes.
 */
namespace Tangloo.Game.Collection;

public enum SkinType
{
    NailSkin = 0,
    BGSkin = 1,
}
