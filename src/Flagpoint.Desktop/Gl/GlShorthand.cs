using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>The runs of OpenGL calls that recur.</summary>
internal static unsafe class GlShorthand
{
    extension(GL gl)
    {
        public void DrawTo(Destination destination)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination.Framebuffer);
            gl.Viewport(0, 0, (uint)destination.Size.X, (uint)destination.Size.Y);
        }

        /// <summary>Stretches one picture over another.</summary>
        public void Copy(Destination source, Destination target)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
            gl.BlitFramebuffer(
                0, 0, (int)source.Size.X, (int)source.Size.Y, 0, 0, (int)target.Size.X, (int)target.Size.Y,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        }

        /// <summary>Copies columns of pixels, as high as the target, from one picture to another.</summary>
        public void CopyColumns(Destination source, int sourceLeft, Destination target, int targetLeft, int width)
        {
            var height = (int)target.Size.Y;
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
            gl.BlitFramebuffer(
                sourceLeft, 0, sourceLeft + width, height, targetLeft, 0, targetLeft + width, height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        public void Switch(EnableCap feature, bool isOn)
        {
            if (isOn) gl.Enable(feature);
            else gl.Disable(feature);
        }

        /// <summary>Binds a texture to a unit, and leaves unit 0 the active one.</summary>
        public void Offer(int unit, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.ActiveTexture(TextureUnit.Texture0);
        }

        /// <summary>A smooth, clamped texture, left bound.</summary>
        public uint NewTexture(
            InternalFormat format, int width, int height, PixelFormat layout, PixelType type, ReadOnlySpan<uint> pixels = default)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            fixed (uint* data = pixels)
            {
                gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, data);
            }

            gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
            gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
            gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
            return texture;
        }

        /// <summary>A square texture with mipmaps, painted from its coordinates in 0..1.</summary>
        public uint PaintTexture(int side, GLEnum wrap, Func<float, float, Color> paint)
        {
            var pixels = new uint[side * side];
            Parallel.For(0, side, y =>
            {
                for (var x = 0; x < side; x++) pixels[y * side + x] = paint((x + 0.5f) / side, (y + 0.5f) / side).Packed;
            });

            var texture = gl.NewTexture(InternalFormat.Rgba8, side, side, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            gl.GenerateMipmap(TextureTarget.Texture2D);
            gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
            gl.SetTexture(TextureParameterName.TextureWrapS, wrap);
            gl.SetTexture(TextureParameterName.TextureWrapT, wrap);
            return texture;
        }

        /// <summary>
        /// Writes into part of a buffer by a binding that no vertex array holds, unsynchronised: the caller knows that no
        /// draw still to be done reads that part. Nor does the driver check which of its batches use the buffer.
        /// </summary>
        public void WriteUnsynchronised<T>(uint buffer, int firstByte, ReadOnlySpan<T> data) where T : unmanaged
        {
            if (data.IsEmpty) return;
            const BufferTargetARB target = BufferTargetARB.CopyWriteBuffer;
            gl.BindBuffer(target, buffer);
            var into = gl.MapBufferRange(
                target, firstByte, (nuint)(data.Length * sizeof(T)),
                MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateRangeBit | MapBufferAccessMask.UnsynchronizedBit);
            if (into is null) throw new InvalidOperationException("The driver would not open a buffer to write.");
            data.CopyTo(new Span<T>(into, data.Length));
            gl.UnmapBuffer(target);
        }

        public void SetTexture(TextureParameterName name, GLEnum value) =>
            gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

        /// <summary>Points an attribute at floats in the bound array buffer.</summary>
        public void PointAtFloats(uint attribute, int count, int stride, int offset) =>
            gl.VertexAttribPointer(attribute, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);

        /// <summary>Points an attribute at four bytes in the bound array buffer, read as 0..1.</summary>
        public void PointAtBytes(uint attribute, int stride, int offset) =>
            gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, (void*)offset);
    }
}
