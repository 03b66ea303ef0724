namespace Corvantis.Platform;

/// <summary>The one place where a game gets its stores and outside services, in the window and headless alike.</summary>
public static class PlatformServices
{
    private static readonly TimeSpan ProbeTimeLimit = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Opens the world's data folder and provides every service; the world closes them when it ends. Call it once the content is
    /// registered and before the first scene. To swap a service, provide another of its type afterwards.
    /// </summary>
    /// <exception cref="DataFolderException">The folder is in use or cannot be written, or a file in it cannot be read.</exception>
    public static void Install(World world, PlatformOptions options)
    {
        world.MakeCurrent();
        var folder = new DataFolder(world.Options.DataFolder, options.Files);

        // Provided first, so that it is released last.
        world.Provide(DataFolderLock.Take(folder.Location));
        try
        {
            Provide(world, folder, options);
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            throw new DataFolderException($"Corvantis cannot read its saved data just now; nothing is lost. {refusal.Message}", refusal);
        }

        Localiser.Instance.SetLanguage(options.Language);
    }

    private static void Provide(World world, DataFolder folder, PlatformOptions options)
    {
        // Better not to start than to greet an old player as a new one.
        foreach (string name in SaveFile.Names)
        {
            folder.Read(name);
        }

        PerGame.Get<SettingsStore>().Open(folder);
        world.Provide(folder);
        world.Provide(options.Shell);

        var settings = world.Provide(ServiceSettings.Read(folder));
        var links = world.Provide(new Links(settings, options.Shell));
        var notifications = new LocalNotifications(folder, options.Shell);
        world.Provide<INotificationService>(notifications);
        world.Provide<ISocialNetwork>(new LocalSocialNetwork(folder, links));
        world.Provide<IVideoAdService>(new HouseAds());
        world.Provide<IPurchaseService>(new SandboxStore(folder));
        world.Provide<IPageFetcher>(new HttpPageFetcher(ProbeTimeLimit));
        world.Provide<IAnalyticsService>(world.Provide(new AnalyticsJournal(folder)));
        PerGame.Get<PlatformSystem>().Notifications = notifications;
    }
}
