/*
 * Registers what a level needs: its words, two assets, the level controller and the screens and
 * panels. Each address or name is paired with the method that makes the object, not with a
 * finished object. The names come from the template classes, so a rename there carries through.
 */
using Tangloo.Content.Shell;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Play;

/// <summary>The play screen, the panels of a level, the prop descriptions, the level icons and the words.</summary>
public static class PlayContent
{
    public static void Register()
    {
        PlayWords.Register();
        Assets.Register(PropData.Address, PropCatalogue.Make);
        // GameScreenTemplate.Build loads this atlas and the prop data by address, so both must be
        // registered before that screen is built.
        Assets.Register(LevelIcons.Address, LevelIcons.Make);
        Assets.Register(GameMain.GameCtrlAddress, GameCtrlTemplate.Build);
        UITemplates.Register(GameScreenTemplate.Name, GameScreenTemplate.Build);
        UITemplates.Register(PropOfferTemplate.Name, PropOfferTemplate.Build);
        UITemplates.Register(ReviveOfferTemplate.Name, ReviveOfferTemplate.Build);
        UITemplates.Register(ReviveOfferTemplate.StreakName, ReviveOfferTemplate.BuildStreak);
        UITemplates.Register(LevelEndTemplates.FailName, LevelEndTemplates.BuildFail);
        UITemplates.Register(LevelEndTemplates.PassName, LevelEndTemplates.BuildPass);
        UITemplates.Register(ConfettiTemplate.Name, ConfettiTemplate.Build);
    }
}
