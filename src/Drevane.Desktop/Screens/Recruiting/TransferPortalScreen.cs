using System.Diagnostics;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.Media;
using Avalonia.Threading;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Recruiting;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>
/// The live auction for one player in the transfer portal. The clock follows real time while the
/// auction runs, and the user cannot leave until it ends.
/// </summary>
public sealed class TransferPortalScreen : RecruitingScreen
{
    private static readonly Stopwatch _watch = Stopwatch.StartNew();

    private TransferAuction? _auction;
    private DispatcherTimer? _timer;
    private double _last;
    private TextBlock? _clock;
    private TextBlock? _current;
    private TextBlock? _next;
    private TextBlock? _title;
    private Ui.TeamLogo? _logo;
    private TextBlock? _points;
    private Button? _bid;

    public override string Key => "Transfer Portal";

    public override string HelpKey => "TransferPortalScreen";

    public override string HelpText =>
        "<b>Bid on Transfer:</b> If a player hasn't transfered yet, you have space on your team, and you have enough transfer points, you will be able to bid on them. "
        + "Press \"Start Auction\" to start the bidding; the teams that could use him bid against you.\n\n"
        + "<b>Clock:</b> The auction runs for " + Invariant.Str((int)TransferAuction.Clock) + " seconds. A bid in the last "
        + Invariant.Str((int)TransferAuction.LateBidClock) + " seconds sets the clock back to " + Invariant.Str((int)TransferAuction.LateBidClock)
        + " seconds. Every bid is " + TransferAuction.BidStep + " points more than the last, and the highest bid when the clock runs out wins: "
        + "the winner pays its bid and the player joins it when the transfers move, later in the off-season. You cannot leave while an auction runs.\n\n"
        + "<b>Transfer Points:</b> Your transfer points come from your coach's prestige and your team's prestige. "
        + "Teams in the middle of the pack get the most.";

    /// <summary>The seconds the clock follows; a test may set a clock of its own.</summary>
    internal Func<double> Clock { get; set; } = () => _watch.Elapsed.TotalSeconds;

    internal TransferAuction? Auction => _auction;

    /// <summary>A player in the portal; outside the off-season, the best player of another team.</summary>
    public override string ExampleValue()
    {
        var portal = Game.OffseasonManager.TransferingOutPlayers.FirstOrDefault(id => Game.PlayerManager.GetPlayer(id) is not null);
        if (portal is not null)
        {
            return portal;
        }
        var user = Game.GameInfo.GetTeam()?.TeamID;
        return Game.PlayerManager.Players.Values.Where(p => p.TeamID != "" && p.TeamID != user)
            .MaxBy(p => p.GetOverall(Game, false))?.PlayerID ?? "";
    }

    public override bool SaveWarning(string screen)
    {
        if (_auction is not { Running: true } auction)
        {
            return false;
        }
        auction.Paused = true;
        void Resume()
        {
            Host.Popups.ClearPopupQueue();
            auction.Paused = false;
            _last = Clock();
        }
        Host.Popups.ShowPopup(PopupTemplates.Error, "Error", "Sorry, you cannot leave in the middle of the transfer auction. Please wait for it to end",
            ["OK", "Wait"], Resume, Resume);
        return true;
    }

    public override void SaveScrollPositions()
    {
        base.SaveScrollPositions();
        StopClock();
    }

    /// <summary>Moves the clock to now and shows the result; the timer calls this about sixty times a second.</summary>
    internal void Tick()
    {
        if (_auction is not { } auction)
        {
            return;
        }
        var now = Clock();
        auction.Advance(now - _last);
        _last = now;
        if (!auction.Running)
        {
            StopClock();
            Rebuild();
            return;
        }
        Refresh();
    }

    protected override Control BuildPage()
    {
        var player = Game.PlayerManager.GetPlayer(Value);
        var team = Game.GameInfo.GetTeam();
        if (player is null || team is null)
        {
            return team is null ? NoTeam() : Empty("This player is no longer in the transfer portal.");
        }
        if (IsOpening || _auction?.Player != player)
        {
            StopClock();
            _auction = new TransferAuction(Game, player);
        }
        var auction = _auction;
        // Once his transfer has moved him, his own team is the new one: the banner keeps the one he left.
        var oldTeam = Game.TeamManager.GetTeam(auction.Recorded?.OldTeamID ?? player.TeamID);
        var right = auction.HasRoom || auction.Recorded is not null
            ? BidPanel(auction)
            : Panel("NoSpace", "No Room", Sentence("Your roster has no room for another " + Player.GetPositionName(player.Position)
                + " next season, so you cannot bid on him. Make room at his position to join an auction."));
        // The auction is the page's job: on a narrow window it comes before the ratings.
        var columns = new ColumnsPanel { Weights = [1.4, 1], FoldedOrder = [1], Children = { Panels.CloseRatings(player), right } };
        return Stack(Banner(player, oldTeam, auction), columns);
    }

    private Border Banner(Player player, Team? oldTeam, TransferAuction auction)
    {
        var portrait = RecruitArt.Portrait(Game, player, oldTeam, 96);
        portrait.Margin = new Thickness(0, 0, 20, 0);
        DockPanel.SetDock(portrait, Dock.Left);
        var identity = Stack(2,
            Text(player.FirstName.ToUpperInvariant(), "bannerName", "FirstName"),
            Text(player.LastName.ToUpperInvariant(), "banner", "LastName"),
            Text(Player.GetPositionName(player.Position) + " · " + player.CollegiateClass.ToString().ToUpperInvariant().Replace("SOPHMORE", "SOPHOMORE", StringComparison.Ordinal)
                + " · " + player.GetHeight() + ", " + player.Weight + " LBS", null, "Details"));
        identity.VerticalAlignment = VerticalAlignment.Center;
        var left = new DockPanel { Children = { portrait, identity } };

        var details = Row(24);
        details.HorizontalAlignment = HorizontalAlignment.Right;
        details.VerticalAlignment = VerticalAlignment.Center;
        details.Children.Add(BannerStat(Invariant.Str(player.GetOverall(Game, false)), "Overall", "Overall"));
        // The link to his old team steps aside while the clock runs, and comes back when it stops.
        if (oldTeam is not null && !auction.Running)
        {
            var leaving = auction.Recorded is null ? "Leaving" : "Left";
            // The banner is his old team's colour, so its logo on the button is the banner's crest.
            var crest = RecruitArt.TeamLogo(oldTeam, 28);
            Badges.OnBanner(crest, OnColor(ParseColor(oldTeam.PrimaryColor)));
            details.Children.Add(Button("TeamButton", "secondary", Row(10, crest,
                Stack(0, Text(leaving.ToUpperInvariant(), "bannerCaption"), Text(oldTeam.Name.ToUpperInvariant(), "bannerName"))),
                () => Host.Screens.OpenScreen("Team", oldTeam.TeamID), true, leaving + " " + oldTeam.GetFullName()));
        }
        var banner = Surface("profile", Columns([1.3, 1], left, details), "ProfilePanel");
        if (oldTeam is not null)
        {
            var color = ParseColor(oldTeam.PrimaryColor);
            banner.Background = new SolidColorBrush(color);
            Avalonia.Controls.Documents.TextElement.SetForeground(banner, OnColor(color));
        }
        return banner;
    }

    private Border BidPanel(TransferAuction auction)
    {
        var leader = auction.Leader;
        var logo = _logo = Ui.TeamLogo.Of(leader, 64, "LeaderIcon");
        _title = Text(leader is null ? "BID ON TRANSFER" : leader.GetFullName().ToUpperInvariant(), "title", "BidTitle");
        _title.TextTrimming = TextTrimming.CharacterEllipsis;
        var caption = Caption(auction.Recorded is not null || (auction.Started && !auction.Running)
            ? leader is null ? "No team bid: he goes where a team has room" : "Won the auction"
            : leader is null ? "No bid yet" : "Highest bid");
        caption.Name = "BidCaption";
        var heading = new DockPanel();
        logo.Margin = new Thickness(0, 0, 16, 0);
        DockPanel.SetDock(logo, Dock.Left);
        heading.Children.Add(logo);
        heading.Children.Add(Stack(2, caption, _title));

        // A sale recorded before this visit has no clock or bids left to show: only who won him.
        Control? figures = null;
        _clock = _current = _next = null;
        if (auction.Recorded is null)
        {
            _clock = Text(auction.ClockShown.ToString("0.0", Invariant.Culture), "value", "TimeValue");
            _current = Text(Invariant.Str(auction.CurrentBid), "value", "CurrentValue");
            _next = Text(Invariant.Str(auction.NextBid), "value", "NextValue");
            var tiles = Tiles(3, Figure(_clock, "Seconds left", "Time"), Figure(_current, "Current bid", "Current"), Figure(_next, "Next bid", "Next"));
            Grid.SetIsSharedSizeScope(tiles, true);
            figures = tiles;
        }

        Control action;
        if (auction.Recorded is not null)
        {
            _bid = null;
            action = Sentence("He has already transferred" + (leader is null ? "." : " to " + leader.GetFullName() + ".") + " The auction is over.", "SoldNote");
        }
        else if (!auction.Started)
        {
            _bid = null;
            action = auction.CanStart
                ? PrimaryButton("StartButton", Icons.TimerOutline, "Start Auction", StartAuction)
                : Sentence("You need " + auction.NextBid + " transfer points to start the auction.", "NoPointsNote");
        }
        else
        {
            _bid = PrimaryButton("BidButton", Icons.ArrowUpBold, "Bid " + auction.NextBid, () =>
            {
                _auction?.Bid();
                Refresh();
            }, auction.CanBid);
            action = _bid;
        }
        action.HorizontalAlignment = HorizontalAlignment.Stretch;

        _points = Text(Invariant.Str(auction.PointsShown), "value", "PointsValue");
        var points = Well(Kit.Row(12, Icon(Icons.SwapHorizontal, 22, "accent"), Stack(0, _points, Caption("Your transfer points"))), "TransferPointsPanel");
        return Panel("BidPanel", "Auction", Stack(Gap, heading, figures, action, points));
    }

    private void StartAuction()
    {
        if (_auction?.Start() != true)
        {
            return;
        }
        _last = Clock();
        _timer = new DispatcherTimer(TimeSpan.FromMilliseconds(1000.0 / 60), DispatcherPriority.Render, (_, _) => Tick());
        _timer.Start();
        if (!_auction.Running)
        {
            StopClock();
        }
        Rebuild();
    }

    private void StopClock()
    {
        _timer?.Stop();
        _timer = null;
    }

    /// <summary>Writes the figures that move into the controls already on screen.</summary>
    private void Refresh()
    {
        if (_auction is not { } auction)
        {
            return;
        }
        if (_clock is not null)
        {
            _clock.Text = auction.ClockShown.ToString("0.0", Invariant.Culture);
        }
        if (_current is not null)
        {
            _current.Text = Invariant.Str(auction.CurrentBid);
        }
        if (_next is not null)
        {
            _next.Text = Invariant.Str(auction.NextBid);
        }
        if (_title is not null)
        {
            _title.Text = auction.Leader is null ? "BID ON TRANSFER" : auction.Leader.GetFullName().ToUpperInvariant();
        }
        // The logo follows the lead with the name above it.
        _logo?.Show(auction.Leader);
        if (_points is not null)
        {
            _points.Text = Invariant.Str(auction.PointsShown);
        }
        if (_bid is not null)
        {
            _bid.IsEnabled = auction.CanBid;
            if (_bid.Content is StackPanel { Children: [_, TextBlock label] })
            {
                label.Text = "Bid " + auction.NextBid;
            }
        }
    }

    /// <summary>
    /// A figure over its caption in the middle of its tile. The figures share the height of the
    /// tallest, the clock, and stand on their captions, so that the three captions read on one line.
    /// </summary>
    private static Border Figure(TextBlock figure, string caption, string name)
    {
        var label = Caption(caption);
        // A caption too long for a narrow window's tile runs on to a second line rather than lose its end.
        label.TextTrimming = TextTrimming.None;
        label.TextWrapping = TextWrapping.Wrap;
        label.TextAlignment = TextAlignment.Center;
        figure.HorizontalAlignment = label.HorizontalAlignment = HorizontalAlignment.Center;
        figure.VerticalAlignment = VerticalAlignment.Bottom;
        Grid.SetRow(label, 1);
        var grid = new Grid
        {
            RowDefinitions = { new RowDefinition(GridLength.Auto) { SharedSizeGroup = "Figure" }, new RowDefinition(GridLength.Auto) },
            VerticalAlignment = VerticalAlignment.Center,
            Children = { figure, label },
        };
        var well = Well(grid, name);
        // Centred, the figures need little room at the sides: the captions have it.
        well.Padding = new Thickness(4, 12);
        return well;
    }

    private static StackPanel BannerStat(string value, string caption, string name)
    {
        var number = Text(value, "bannerValue", name);
        number.HorizontalAlignment = HorizontalAlignment.Center;
        var label = Text(caption.ToUpperInvariant(), "bannerCaption");
        label.HorizontalAlignment = HorizontalAlignment.Center;
        return Stack(0, number, label);
    }
}
