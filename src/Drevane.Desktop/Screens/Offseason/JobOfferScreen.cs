/*
 * Shows the open job offers as cards and lets the user accept one. Build keeps the offers that
 * have a team, and OfferCard pairs a heading that opens the team's screen with the terms and an
 * Accept button. Accept passes the choice to the OffseasonManager and reports the outcome in a
 * popup. Success leads on to the main game screen, while failure leaves the user here.
 */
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
        // This filter is what lets OfferCard use offer.Team without a null check; keep the two
        // together.
        var offers = Game.OffseasonManager.JobOffers.Where(o => o.Team is not null).ToList();
        if (offers.Count == 0)
        {
            return Stack(Gap, EmptyState.Panel("OffersPanel", "Job Offers", Icons.AccountTie,
                "No college has offered you a job. Offers come in the off-season, when other programs look for a new coach."));
        }
        var content = CardGrid.Of(offers.Select(OfferCard), 3, "Content");
        return Stack(Gap, Panel("OffersPanel", "Job Offers", content));
    }

    // An offer shows what the program is as well as what it offers, so that the choice can be made here.
    private Control OfferCard(JobOffer offer)
    {
        var team = offer.Team!;
        var conference = Game.ConferenceManager.GetConference(team.ConferenceID);
        // Brings the team's overall up to date before it is read for the "Ovr" figure below.
        team.UpdateOverall(Game);
        var who = Rows.Who(Badges.TeamLogo(team, 48, "TeamIcon"), conference?.Name.ToUpperInvariant() ?? "",
            team.GetFullName().ToUpperInvariant(), LeagueText.RankPrefix(team.NationalRank) + team.Location, "Name");
        var head = Rows.Card("Offer" + team.TeamID, who, [], () => Host.Screens.OpenScreen("Team", team.TeamID));
        // The offer is a card of its own: its heading row needs no list's line over it.
        if (head.Content is Border line)
        {
            line.BorderThickness = default;
        }
        var figures = Row(Gap,
            Stat(Invariant.Str(offer.Length) + " YEARS", "Contract", "Length", HorizontalAlignment.Left),
            Stat(Invariant.Str(team.Overall), "Ovr", "Overall"),
            Stat(GradeManager.GetLetterGrade(team.Prestige), "Prestige", "Prestige"));
        figures.VerticalAlignment = VerticalAlignment.Center;
        var accept = PrimaryButton("AcceptButton", Icons.Check, "Accept", () => Accept(team));
        accept.Classes.Add("compact");
        accept.VerticalAlignment = VerticalAlignment.Center;
        DockPanel.SetDock(accept, Dock.Right);
        // The button comes first because a DockPanel gives its last child the remaining space:
        // Accept holds the right edge and the figures fill the rest.
        var terms = new DockPanel { Children = { accept, figures } };
        var card = Well(Stack(SmallGap, head, terms), "JobOffer" + team.TeamID);
        card.Margin = new Avalonia.Thickness(0, 0, 0, SmallGap);
        return card;
    }

    /// <summary>
    /// Acts at once, with no question asked first. The result of AcceptOffer decides which popup
    /// follows.
    /// </summary>
    private void Accept(Team team)
    {
        var accepted = Game.OffseasonManager.AcceptOffer(team);
        // Clears popups before either result is queued, so the outcome is not left waiting behind
        // an older one.
        Host.Popups.ClearPopupQueue();
        if (accepted)
        {
            // The move to the main game waits in the popup's callback, so the user reads the
            // message before the screen changes.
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
