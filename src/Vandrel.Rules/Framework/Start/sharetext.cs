namespace Vandrel.Rules.Framework;

/// <summary>Offers a friend the game's page in the store.</summary>
public sealed class sharetext : Behaviour
{
    public string subject { get; set; } = Constids.GAME_FULLNAME;

    public string body =>
        "PLAY THIS AWESOME GAME. GET IT ON THE PLAYSTORE AT LINK " + App.Settings.StoreWebLink + Constids.PACKAGE_NAME(App);

    public void shareText() => App.Services.Share(subject, body);
}
