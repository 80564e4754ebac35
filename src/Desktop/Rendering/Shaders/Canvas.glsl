BETWEEN vec2 uv;
BETWEEN vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 color;
uniform vec4 options;   // size of the screen

void main()
{
    gl_Position = vec4(position / options.xy * 2.0 - 1.0, 0.0, 1.0);
    uv = cornerUv;
    paint = vec4(color.rgb, 1.0) * min(color.a, 1.0);
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = texture(picture, uv) * paint;
#else
    pixel = paint;
#endif
}
#endif
