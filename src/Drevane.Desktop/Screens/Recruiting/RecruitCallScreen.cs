using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;
using Drevane.Game.Recruiting;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>
/// The whole call to one recruit on one page: the five topics with the call time left, where his
/// interest stands among the teams, the visits, the scholarship, the promises, and last round's call
/// to repeat.
/// </summary>
public sealed class RecruitCallScreen : RecruitPage
{
    private static readonly string[] _topics = ["PROXIMITY TO HOME", "PROGRAM PRESTIGE", "COACH PRESTIGE", "CONFERENCE PRESTIGE", "PLAYING TIME"];

    // The points each topic gained in this opening of the page; a new opening starts at nothing.
    private readonly int[] _results = new int[5];

    public override string Key => "Recruit Call";

    public override string Title => "Call Prospect";

    public override string HelpKey => "RecruitCallScreen";

    public override string HelpText =>
        "<b>Call Recruit:</b> Use the slider and \"Pitch\" button to pitch that specific interest to a recruit. "
        + "Each of the five topics can be pitched once a round, and you can spend at most "
        + TeamRecruiting.MaxWeeklyTime + " minutes on one recruit each round, out of the call time your coach has for the round. "
        + "A recruit's own grade for a topic shows once you have pitched it to him: the topics he cares most about earn the most interest, "
        + "and your team's grade on a topic decides how well it goes. Minutes past 30 in one pitch count half.\n\n"
        + "<b>Repeat Call:</b> Repeats last round's call to this recruit, topic by topic, when you have the call time for all of it.\n\n"
        + "<b>Visits:</b> Book an official visit at one of your home games. A recruit takes at most " + Recruit.MaxVisits
        + " visits and one from each team. Only a visit in a round divisible by 3 earns interest: it pays out with that round's recruiting, "
        + "so a visit in any other round earns nothing: the games that pay are marked \"PAYS OUT\". A win earns more than a loss and a big win the most; "
        + "against a conference rival a win counts for more and a loss for less.\n\n"
        + "<b>Promises:</b> A promise earns interest at once. Keep it in his first season and your coach gains prestige; break it and he loses more.\n\n"
        + "<b>Scholarship:</b> Offering a scholarship earns a lot of interest, and a recruit only signs with a team that has offered him one. "
        + "You can sign at most " + TeamRecruiting.MaxScholarships + " recruits a season.";

    public override void SaveScrollPositions()
    {
        base.SaveScrollPositions();
        Array.Clear(_results);
    }

    protected override Control BuildRecruit()
    {
        if (IsOpening)
        {
            Array.Clear(_results);
        }
        var first = IsCommitted ? CommittedNote() : Topics();
        var interests = CallPanels.Interests(this, Game, Recruit, Team, Host.Screens);
        var promises = CallPanels.Promises(this, Game, Player, Team, Record, Rebuild);
        // The topics, the interest and the promises fit a window of 1280 by 800. Once the user's team has
        // booked, the visits go under the interest, as many as fill the window; while it can still book,
        // the home games to book at take their place and the visits, all of them on one page, go under
        // the promises, the two lists running on below the window to about the same depth.
        var book = CallPanels.ScheduleVisit(this, Game, Recruit, Team, Record, Host.Screens, Rebuild);
        if (book is null)
        {
            var visits = CallPanels.Visits(this, Game, Recruit, Team, Host.Screens, CallPanels.VisitRows);
            return Stack(Profile(), Columns([1, 1, 1], first, Stack(interests, visits), Stack(Scholarship(), promises)));
        }
        var others = CallPanels.Visits(this, Game, Recruit, Team, Host.Screens, Recruit.MaxVisits);
        return Stack(Profile(), Columns([1, 1, 1], first, Stack(interests, book), Stack(Scholarship(), promises, others)));
    }

    private Border CommittedNote()
    {
        var team = Game.TeamManager.GetTeam(Recruit.Committed);
        var text = Sentence((team is null ? "He has committed" : "He has committed to " + team.GetFullName())
            + ", so calls and scholarship offers can no longer change his mind. Promises made to him still count.");
        var content = Stack(12, text);
        if (Game.RecruitingManager.CanRepeatCall(Player.PlayerID))
        {
            content.Children.Add(Recall());
        }
        return Panel("CommittedPanel", "Committed", content);
    }

    private Border Topics()
    {
        var available = Record.CallTimeLeft(Player.PlayerID);
        var cards = Stack(SmallGap);
        cards.Name = "Topics";
        for (var t = 0; t < _topics.Length; t++)
        {
            cards.Children.Add(TopicCard(t, available));
        }

        var time = Row(6, Icon(Icons.Phone, 16, "accent"), Text(RecruitingManager.Time(Record.RecruitTime), "value", "RecruitTime"));
        time.Name = "RecruitTimePanel";
        RecruitArt.Tip(time, "Call time left this round");
        var header = Row(12);
        header.VerticalAlignment = VerticalAlignment.Center;
        if (Game.RecruitingManager.CanRepeatCall(Player.PlayerID))
        {
            header.Children.Add(Recall());
        }
        header.Children.Add(time);
        return Panel("RecruitPanel", "Topics", cards, header);
    }

    private Border Recall()
    {
        var log = Game.RecruitingManager.GetCallLog(Player.PlayerID)!;
        var button = SecondaryButton("CallButton", Icons.Refresh, "Repeat " + RecruitingManager.Time(log.TotalTime), () =>
        {
            var gained = Game.RecruitingManager.RepeatCall(Player.PlayerID);
            for (var i = 0; i < Math.Min(gained.Length, _results.Length); i++)
            {
                _results[i] = gained[i];
            }
            Rebuild();
        });
        button.Classes.Add("small");
        RecruitArt.Tip(button, "Repeat last round's call to him");
        return new Border { Name = "RecallPanel", Child = button };
    }

    private Border TopicCard(int topic, int available)
    {
        var id = Player.PlayerID;
        var unlocked = Record.RecruitPoints.TryGetValue(id, out var points) && points.Categories.Contains(topic);
        var level = topic < Recruit.Interests.Count ? Math.Clamp(Recruit.Interests[topic].Interest, 0, Recruit.InterestHelper.Count - 1) : 0;
        var interest = unlocked ? GradeManager.GetLetterGrade(Recruit.InterestHelper[level]) : "?";
        var you = GradeManager.GetLetterGrade(Game.RecruitingManager.GetTeamGrade(id, Team.TeamID, topic));

        var grades = Row(14, Stat(interest, "Interest", $"Topic{topic}Interest"), Stat(you, "You", $"Topic{topic}You"));
        grades.VerticalAlignment = VerticalAlignment.Center;
        grades.Margin = new Thickness(12, 0, 0, 0);
        DockPanel.SetDock(grades, Dock.Right);
        var name = Text(_topics[topic], "heading", $"Topic{topic}Name");
        name.TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis;

        var left = Stack(4, name);
        left.VerticalAlignment = VerticalAlignment.Center;
        if (_results[topic] != 0)
        {
            var gained = Text("YOU GAINED " + _results[topic] + " INTEREST", "heading good", $"Topic{topic}Points");
            gained.FontSize = 15;
            gained.MinHeight = 34;
            left.Children.Add(gained);
        }
        var body = Stack(0, new DockPanel { Children = { grades, left } });
        // The pitch runs the card's whole width under the topic and its grades, for a slider that is long enough to aim with.
        if (available > 0 && !Record.PitchedThisRound(Player.PlayerID, topic))
        {
            body.Children.Add(PitchRow(topic, available / 10));
        }
        var card = Well(body, $"Topic{topic}");
        // A little less padding above and below than a plain card, so that all five topics and their sliders fit the window.
        card.Padding = new Thickness(12, 10);
        return card;
    }

    private DockPanel PitchRow(int topic, int steps)
    {
        // One step is ten minutes: the bubble over the held handle and the figure beside it say how many.
        var slider = new TooltipSlider
        {
            Name = $"Topic{topic}Slider",
            Minimum = 0,
            Maximum = steps,
            Multiplier = 10,
            VerticalAlignment = VerticalAlignment.Center,
        };
        Avalonia.Automation.AutomationProperties.SetName(slider, "Minutes for " + _topics[topic].ToLowerInvariant());
        // The slider sits in a row beside its figure, so it keeps no room of its own above and below.
        slider.Resources["SliderPreContentMargin"] = new GridLength(0);
        slider.Resources["SliderPostContentMargin"] = new GridLength(0);
        // Nor a least height taller than its handle, which would hold the track above the figure's middle.
        slider.Resources["SliderHorizontalHeight"] = 0.0;
        var minutes = Text("0m", "strong", $"Topic{topic}Minutes");
        minutes.MinWidth = 52;
        minutes.VerticalAlignment = VerticalAlignment.Center;
        var right = Row(SmallGap, minutes);
        right.VerticalAlignment = VerticalAlignment.Center;
        right.Margin = new Thickness(12, 0, 0, 0);
        right.MinHeight = 34;
        // Room for the pitch button from the start, so that the slider keeps its length under the mouse when the button comes.
        right.MinWidth = 124;
        Button? pitch = null;
        slider.ValueChanged += (_, e) =>
        {
            minutes.Text = RecruitingManager.Time((int)e.NewValue * slider.Multiplier);
            // The button is made when first wanted: a page of five topics seldom pitches them all.
            if (pitch is null && e.NewValue > 0)
            {
                pitch = PrimaryButton($"Topic{topic}Pitch", null, "Pitch", () =>
                {
                    _results[topic] = Game.RecruitingManager.Pitch(Player.PlayerID, Team.TeamID, topic, slider.IntValue * slider.Multiplier);
                    Rebuild();
                });
                pitch.Classes.Add("small");
                right.Children.Add(pitch);
            }
            if (pitch is not null)
            {
                pitch.IsVisible = e.NewValue > 0;
            }
        };
        DockPanel.SetDock(right, Dock.Right);
        return new DockPanel { Children = { right, slider } };
    }

    private Control Scholarship()
    {
        if (IsCommitted)
        {
            return new Panel { IsVisible = false };
        }
        var offered = Record.Scholarships.Contains(Player.PlayerID);
        var button = offered
            ? SecondaryButton("RevokeScholarshipButton", Icons.SchoolOutline, "Revoke Scholarship", () =>
            {
                Game.RecruitingManager.RemoveScholarship(Team.TeamID, Player.PlayerID);
                Rebuild();
            })
            : PrimaryButton("OfferScholarshipButton", Icons.SchoolOutline, "Offer Scholarship", () =>
            {
                Game.RecruitingManager.OfferScholarship(Team.TeamID, Player.PlayerID);
                Rebuild();
            });
        button.HorizontalAlignment = HorizontalAlignment.Stretch;
        return new Border { Name = "ScholarshipPanel", Child = button };
    }
}
