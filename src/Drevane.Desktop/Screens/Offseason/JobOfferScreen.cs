using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Navigation;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Offseason;

/// <summary>The coaching jobs offered to the user's coach; accepting one moves him there.</summary>
public sealed class JobOfferScreen : Screen
{
    public override string Key => "Job Offer";

    public override Control Build()
    {
        var offers = Game.OffseasonManager.JobOffers.Where(o => o.Team is not null).ToList();
        Control content = offers.Count == 0
            ? Empty("No college has offered you a job. Offers come in the off-season, when other programs look for a new coach.")
            : Stack(SmallGap, [.. offers.Select(OfferCard)]);
        content.Name = "Content";
        return Stack(Gap, Panel("OffersPanel", "Job Offers", content));
    }

    private Control OfferCard(JobOffer offer)
    {
        var team = offer.Team!;
        var who = Rows.Who(Badges.TeamLogo(team, 48, "TeamIcon"), LeagueText.RankPrefix(team.NationalRank).Trim(),
            team.GetFullName().ToUpperInvariant(), nameName: "Name");
        var card = Rows.Card("Offer" + team.TeamID, who,
            [Stat(Invariant.Str(offer.Length) + " YEARS", "Contract", "Length")],
            () => Host.Screens.OpenScreen("Team", team.TeamID));
        var accept = PrimaryButton("AcceptButton", Icons.Check, "Accept", () => Accept(team));
        accept.VerticalAlignment = VerticalAlignment.Center;
        accept.Margin = new Avalonia.Thickness(SmallGap, 0, 0, 0);
        DockPanel.SetDock(accept, Dock.Right);
        return new DockPanel { Children = { accept, card } };
    }

    private void Accept(Team team)
    {
        var accepted = Game.OffseasonManager.AcceptOffer(team);
        Host.Popups.ClearPopupQueue();
        if (accepted)
        {
            Host.Popups.ShowPopup(PopupTemplates.Success, "Success", "Congratulations on accepting this new contract!", null, () =>
            {
                Host.Popups.ClearPopupQueue();
                Host.Screens.OpenScreen(ScreenManager.MainGame);
            });
            return;
        }
        Host.Popups.ShowPopup(PopupTemplates.Error, "Error", "There was an error accepting this team's offer.", null, Host.Popups.ClearPopupQueue);
    }
}
