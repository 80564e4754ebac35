namespace Content.Kit.Ui;

/// <summary>
/// Adds themed elements to a parent. Containers give their object, everything else its component; <see cref="Placing"/> places both.
/// </summary>
public static partial class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle.</summary>
        public SceneObject AddBox(string name) => parent.AddChild(name).Rect.Object;

        /// <summary>A rounded plate of one colour, which lets the pointer through.</summary>
        public Picture AddPlate(string name, Color color, float radius = Theme.ControlRadius) =>
            parent.AddBox(name).Add(Plate(Shapes.Rounded, color, radius));

        public Picture AddOutline(Color color, float radius = Theme.ControlRadius) =>
            parent.AddBox("Outline").Add(Plate(Shapes.Outline, color, radius));

        /// <summary>A solid card with a shadow and a fine edge.</summary>
        public SceneObject AddCard(string name, Color? color = null)
        {
            const float Spread = 44;
            var card = parent.AddBox(name);
            card.AddPicture("Shadow", Shapes.Shadow, Color.Black.WithAlpha(0.5f)).Inset(-Spread, -Spread - 12, -Spread, -Spread + 12);
            var face = card.AddPlate("Face", color ?? Theme.Panel, Theme.PanelRadius);
            (face.Shade, face.BlocksPointer) = (0.25f, true);
            card.AddOutline(Theme.Hairline, Theme.PanelRadius);
            return card;
        }

        /// <summary>A stretched sprite, or without one a plain colour.</summary>
        public Picture AddPicture(string name, Sprite? sprite, Color? color = null) =>
            parent.AddBox(name).Add(new Picture { Sprite = sprite, Color = color ?? Color.White, BlocksPointer = false });

        public Picture AddIcon(Sprite? sprite, Color? color = null)
        {
            var icon = parent.AddPicture("Icon", sprite, color);
            icon.KeepsAspect = true;
            return icon;
        }

        /// <summary>Darkens everything below and keeps the pointer from it, however small its parent is.</summary>
        public Picture AddScrim() => parent.AddBox("Scrim").Sized(8000, 8000).Add(new Picture { Color = Theme.Scrim });

        public Label AddLabel(string text, float size = Theme.BodySize, Color? color = null, FontWeight weight = FontWeight.SemiBold) =>
            parent.AddBox("Text").Add(new Label { Text = text, Size = size, Color = color ?? Theme.Text, Weight = weight });

        public Label AddTitle(string text, float size = Theme.TitleSize, Color? color = null) =>
            parent.AddLabel(text, size, color, FontWeight.Bold).Named("Title");

        /// <summary>A key's name on a cap. It is 36 high, and as wide as the name needs.</summary>
        public SceneObject AddKeyCap(string key, Vector2? anchor = null, float x = 0, float y = 0)
        {
            const float Height = 36;
            var cap = parent.AddPlate("Key", Theme.Muted, 8).Object.Sized(400, Height);
            cap.AddPlate("Top", Theme.Text, 8).Inset(0, 4, 0, 0);
            var name = cap.AddLabel(key, 20, Theme.Ink, FontWeight.Bold).Inset(0, 4, 0, 0);
            return cap.At(anchor ?? Anchor.Centre, x, y, MathF.Max(Height, name.TextSize.X + 18), Height);
        }

        /// <summary>Children go downwards and take its width; give each a height with <c>Sized</c>.</summary>
        public SceneObject AddColumn(string name, float spacing = Theme.Gap, Vector2? alignment = null) =>
            parent.AddBox(name).Add(new ListLayout { Spacing = spacing, Stretches = true, Alignment = alignment ?? Anchor.Top }).Object;

        /// <summary>Children go to the right and keep their own size.</summary>
        public SceneObject AddRow(string name, float spacing = Theme.Gap, Vector2? alignment = null) =>
            parent.AddBox(name).Add(new ListLayout { Horizontal = true, Spacing = spacing, Alignment = alignment ?? Anchor.Centre }).Object;

        /// <summary>A scrolling list. Items go into its <c>Content.Object</c>, which is "Viewport/Content".</summary>
        public ScrollView AddScrollList(string name, bool horizontal = false, float spacing = 10) =>
            parent.AddBox(name).MakeScrollList(horizontal, spacing);

        /// <summary>Makes this element a scrolling list, as <see cref="AddScrollList"/> does a new one: for a template's root.</summary>
        public ScrollView MakeScrollList(bool horizontal = false, float spacing = 10)
        {
            const float Gutter = 16, Thickness = 6;
            var view = parent;
            var viewport = view.AddBox("Viewport").Inset(0, horizontal ? Gutter : 0, horizontal ? 0 : Gutter, 0).Add<UiMask>().Object;
            var content = viewport.AddBox("Content");
            content.Add(new ListLayout { Horizontal = horizontal, Spacing = spacing, Stretches = true, FitsContent = true, Padding = new(6) });
            var track = view.AddBox("Track");
            if (horizontal)
            {
                (content.Rect.AnchorMax, content.Rect.Pivot) = (Anchor.TopLeft, Anchor.Left);
                track.AlongBottom(Thickness);
            }
            else
            {
                content.AlongTop(0);
                (track.Rect.AnchorMin, track.Rect.Pivot, track.Rect.SizeOffset) = (Anchor.BottomRight, Anchor.Right, new Vector2(Thickness, 0));
            }

            var thumb = track.AddPlate("Thumb", Theme.Muted.WithAlpha(0.6f));
            return view.Add(new ScrollView { Content = content.Rect, Horizontal = horizontal, Thumb = thumb.Rect });
        }

        /// <summary>Fills the parent with a scrim and a centred card that eases in.</summary>
        public DialogFrame AddDialog(string title, float width, float height)
        {
            const float Header = 104;
            parent.AddScrim();
            var card = parent.AddCard("Card").Sized(width, height);
            card.Add(new PanelAnimator { StartScale = 0.92f, Slide = new Vector2(0, -24) });
            var header = card.AddBox("Header").AlongTop(Header, margin: Theme.Margin);
            var heading = header.AddTitle(title, 44).Inset(64, 8, 64, 0);
            header.AddPlate("Rule", Theme.Accent).At(Anchor.Bottom, 0, 8, 96, 6);
            return new DialogFrame(card, header, heading, card.AddBox("Body").Inset(Theme.Margin, Theme.Margin, Theme.Margin, Header + Theme.Gap));
        }
    }

    private static Picture Plate(Sprite shape, Color color, float radius) =>
        new() { Sprite = shape, Color = color, BorderScale = radius / Shapes.Corner, BlocksPointer = false };
}

/// <summary>The parts of a dialog. Its contents go into <c>Body</c>.</summary>
public sealed record DialogFrame(SceneObject Card, SceneObject Header, Label Title, SceneObject Body)
{
    public UiButton AddCloseButton(Action? onClick = null) =>
        Card.AddIconButton("Close", Symbols.Close, onClick).At(Anchor.TopRight, -22, -22, 60, 60);
}
