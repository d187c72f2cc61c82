namespace Drevane.Game.League;
