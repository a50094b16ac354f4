global using Lanefall.Game.Content;
global using Lanefall.Game.Core;
global using Lanefall.Game.Leaderboard;
global using Lanefall.Game.Localization;
global using Lanefall.Game.Play;
global using Lanefall.Game.Startup;
global using Lanefall.Game.Tables;
global using Lanefall.Game.UiKit;
