namespace Drevane.Game.Season;
