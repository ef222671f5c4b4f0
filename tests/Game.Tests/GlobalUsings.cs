global using Starbloom.Battle;
global using Starbloom.Data;
global using Starbloom.Enemies;
global using Starbloom.Plants;
global using Starbloom.Progression;
global using Starbloom.UI;
global using Starbloom.Veln;
