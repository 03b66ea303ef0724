/*
 * Builds the left half of the profile and ties its pieces to three components: the panel it is
 * given, and the FacebookInitializer and FacebookButtons it makes. Those two refer to each other
 * and to elements of the card, so they are created first with gaps, filled in by Part while the
 * card is put together, and added to the card last. ProfileScreen passes the same panel to
 * ProfileStatistics, so one component holds both halves.
 */
namespace Corvantis.Content.Screens;

/// <summary>The driver's card: portrait, name field, level and the social network's buttons.</summary>
internal static class ProfileCard
{
    public static Panel Build(PanelDatosUsuario panel)
    {
        var field = new TextField("^User", limit: 16, height: 54);
        panel.nombreUsuario = field.Field;
        panel.nombreUsuarioText = field.Field.Text;
        // The pencil sits inside the name field, and its click goes to the panel, which also holds
        // the field, its text and the pencil.
        var pencil = new IconButton(Icons.Pencil, Theme.Quiet, 44, 40).Named("Edit name").Place(Anchor.Right, 8, 0)
            .OnClick(panel.ConmutarInputField);
        panel.modifyNameImage = pencil;
        field.Add(pencil);

        // The null! values only quiet the compiler. Part sets them as the card below is built, so
        // nothing may read them before then.
        var buttons = new FacebookButtons { login = null!, logout = null!, logInOutText = null!, panelDatosUsuario = panel };
        var social = new FacebookInitializer
        {
            playerName = field.Field,
            playerImage = null!,
            imagenABulto = Art.Avatars[0],
            FriendsText = null!,
            NoFriends = null!,
            facebookButtons = buttons,
            panelDatosUsuario = panel,
        };
        // Closes the circle: the initializer needed the buttons when it was made, so the buttons
        // get the initializer afterwards.
        buttons.facebookInitializer = social;

        // One heading serves as both the text and its translation for this component, and both are
        // set before With attaches it to that heading.
        var level = new TakePlayerName { player = true };
        // Clicks can be bound to social and buttons here although their fields are still being
        // filled, since a handler holds the object and reads its fields only when it runs. Log in
        // starts shown and Log out hidden, and both are bound to the same two handlers.
        var card = new Panel(gap: 10)
        {
            new Avatar(Art.Avatars[0], 150).Part(out social.playerImage),
            new Row(gap: 0) { new Label("^Profile.DriverName") }.Padded(0, 8, 0, 0),
            field,
            new Paragraph("^Profile.NameOnce", 15).Part(out panel.nombreAviso),
            new Heading("^Nivelx", 24).Part(out level.texto).Part(out level.i18NText).With(level),
            new Divider(),
            new Row(gap: 8, stretch: true)
            {
                new PushButton("^LoginF", Theme.Secondary, 44, Icons.Person).Named("Log in").Grow().Part(out buttons.login)
                    .Part(out buttons.logInOutText).OnClick(social.FacebookLoginLogout).OnClick(buttons.TextoBoton),
                new PushButton("^LogoutF", Theme.Quiet, 44, Icons.Person).Named("Log out").Grow().Hidden().Part(out buttons.logout)
                    .OnClick(social.FacebookLoginLogout).OnClick(buttons.TextoBoton),
            }.Height(44),
            // Two and one, since three across leave a word such as "Compartir" too little room.
            new Row(gap: 8, stretch: true)
            {
                new PushButton("^Profile.Share", Theme.Quiet, 40).Grow().OnClick(social.FacebookShare),
                new PushButton("^Profile.Invite", Theme.Quiet, 40).Grow()
                    .OnClick(() => social.FacebookInvite(Host.Get<ServiceSettings>().StorePageUrl)),
            }.Height(40),
            new Row(gap: 8, stretch: true)
            {
                new PushButton("^Profile.Challenge", Theme.Quiet, 40).Grow().OnClick(social.FacebookGameRequest),
                new PushButton("^Profile.Friends", Theme.Quiet, 40).Grow().OnClick(social.GetFriendsPlayingThisGame),
            }.Height(40),
            new Paragraph("", 15).Part(out social.FriendsText),
            new Paragraph("^Profile.NoFriends", 15).Hidden().Part(out social.NoFriends),
        }.Aligned(Anchor.Top);
        // Added only now, when the references that the card supplies are in place.
        card.Add(social);
        card.Add(buttons);
        return card;
    }
}
