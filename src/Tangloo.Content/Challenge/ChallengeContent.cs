namespace Tangloo.Content.Challenge;

/// <summary>The challenge table, its list and go panels, and the celebrations after a challenge won and after every level.</summary>
public static class ChallengeContent
{
    public static void Register()
    {
        ChallengeWords.Register();
        ChallengeTable.Register();
        ChallengeListTemplate.Register();
        ChallengeGoTemplate.Register();
        CelebrationTemplates.Register();
    }
}
