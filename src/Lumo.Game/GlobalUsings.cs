global using KESTIL;
global using LUMO_INGAME;
global using Quillmar.Game.AppEvent;
global using Quillmar.Game.Data;
