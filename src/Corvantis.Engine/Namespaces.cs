namespace Corvantis.Engine.Ui { public static class Reserved; }
