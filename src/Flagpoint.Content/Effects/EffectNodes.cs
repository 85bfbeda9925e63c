namespace Flagpoint.Content;

/// <summary>Puts effects, with their light and sound, into a template. They have no rules: they play when shown.</summary>
public static class EffectNodes
{
    public static Color FireLight => Color.Hex(0xFFA858);

    /// <summary>The colour of each side's tracers.</summary>
    public static Color TracerOf(int side) => Color.Hex(side == Side.RU ? 0x8CFF70 : 0xFFB050);

    extension(Node node)
    {
        /// <summary>An emitter on a child of its own.</summary>
        /// <param name="playsWhenShown">False for one that waits to be played, such as a muzzle flash.</param>
        public Emitter AddEffect(ParticleStyle[] styles, Vector3 position = default, float scale = 1, bool playsWhenShown = true)
        {
            var child = node.AddChild("Effect", position);
            child.LocalScale = new(scale);
            var flows = styles.Any(style => style.PerSecond + style.PerMetre > 0);
            return child.Add(new Emitter(styles) { PlaysWhenShown = playsWhenShown, Loops = flows, Duration = flows ? 1 : 0 });
        }

        /// <summary>A glowing streak behind the node.</summary>
        public Trail AddTracer(float width = 0.07f, Color? color = null, float seconds = 0.04f) =>
            node.Add(new Trail { Width = width, Seconds = seconds, Color = color ?? TracerOf(Side.US) });

        /// <summary>A bullet's hit and its sound. The node's forward axis is the surface's normal.</summary>
        public Emitter AddImpact(Surface surface)
        {
            var (styles, sounds) = surface switch
            {
                Surface.Earth => (Effects.EarthHit, ImpactSounds.Earth),
                Surface.Wood => (Effects.WoodHit, ImpactSounds.Wood),
                Surface.Metal => (Effects.MetalHit, ImpactSounds.Metal),
                Surface.Flesh => (Effects.Blood, ImpactSounds.Flesh),
                Surface.Water => (Effects.WaterHit, ImpactSounds.Water),
                _ => (Effects.StoneHit, ImpactSounds.Stone),
            };
            node.Add(new Speaker { Volume = 0.55f, FullWithin = 4, SilentBeyond = 70 });
            node.Add(new VariedSound(sounds));
            if (surface is Surface.Earth or Surface.Stone) node.Add(new Aftermath(Idle(node, Effects.WaterHit)));
            return node.Add(new Emitter(styles) { Loops = false, Duration = 0 });
        }

        /// <summary>An explosion with its sound, which needs the node to stay for three seconds.</summary>
        /// <returns>Its light, which dies away by itself.</returns>
        public Lamp AddExplosion(BlastSize size)
        {
            var (styles, sounds, reach) = size switch
            {
                BlastSize.Tiny => (Effects.TinyBlast, BlastSounds.Pop, 8),
                BlastSize.Small => (Effects.SmallBlast, BlastSounds.Bang, 18),
                BlastSize.Medium => (Effects.MediumBlast, BlastSounds.Bang, 28),
                BlastSize.Large => (Effects.LargeBlast, BlastSounds.Boom, 42),
                _ => (Effects.HugeBlast, BlastSounds.Boom, 85),
            };
            var blast = node.AddEffect(styles).Node;
            blast.Add(new Speaker { FullWithin = reach * 1.3f, SilentBeyond = reach * 45 });
            blast.Add(new VariedSound(sounds));
            blast.Add(new Aftermath(Idle(blast, size == BlastSize.Tiny ? Effects.WaterHit : Effects.WaterBlast))
            {
                Mark = Idle(blast, [Effects.Scorch(reach / 3.6f)]), Reach = reach / 12f, Ground = LayerSet.Of(Layers.Scenery),
            });

            var light = blast.AddChild("Light", Vec.Up * reach * 0.08f);
            var lamp = light.Add(new Lamp { Color = FireLight, Intensity = 5, Range = reach });
            light.Add(new FlashLight { LightMult = 16 });
            return lamp;
        }

        /// <summary>A fire with its flickering light and its crackle, on a child of its own.</summary>
        /// <param name="styles"><see cref="Effects.Fire"/> unless given.</param>
        public Emitter AddFire(ParticleStyle[]? styles = null, Vector3 position = default, float scale = 1)
        {
            var fire = node.AddEffect(styles ?? Effects.Fire, position, scale);
            fire.Node.Add(Speaker.Loop(BlastSounds.Fire, volume: 0.6f, silentBeyond: 60));
            fire.Node.AddChild("Light", Vec.Up * 1.2f)
                .Add(new Lamp { Color = FireLight, Intensity = 1.5f, Range = 13 * scale, Flicker = 0.4f });
            return fire;
        }

        /// <summary>A vehicle's end, on a hidden child: showing it sets off the explosion and leaves the wreck burning.</summary>
        public Node AddWreckEffect(Vector3 position = default, BlastSize size = BlastSize.Large)
        {
            var wreck = node.AddChild("Wreck effect", position);
            wreck.Hide();
            wreck.AddExplosion(size);
            wreck.AddFire(size >= BlastSize.Large ? Effects.WreckFire : Effects.Fire);
            return wreck;
        }

        /// <summary>The rain and its hiss, on a hidden child that stays around whichever camera is the main one.</summary>
        public Node AddRain()
        {
            var rain = node.AddEffect(Effects.Rain).Node;
            rain.Add<CameraFollower>();
            return Pattering(rain, AmbienceSounds.Rain);
        }

        /// <summary>Drops that burst on the ground around the node, on a hidden child.</summary>
        public Node AddRainSplashes()
        {
            var splashes = node.AddEffect(Effects.RainSplashes).Node;
            splashes.Hide();
            return splashes;
        }

        /// <summary>Rain as it is heard from within a vehicle, on a hidden child.</summary>
        public Node AddRainOnHull() => Pattering(node.AddChild("Rain"), AmbienceSounds.RainOnMetal);
    }

    /// <summary>An emitter that only ever throws bursts on another's behalf, and so needs no ticks.</summary>
    private static Emitter Idle(Node node, ParticleStyle[] styles) =>
        node.AddChild("Aftermath").Add(new Emitter(styles) { Enabled = false });

    private static Node Pattering(Node rain, Sound sound)
    {
        rain.Hide();
        rain.Add(Speaker.FlatLoop(sound, volume: 0.4f));
        return rain;
    }
}
