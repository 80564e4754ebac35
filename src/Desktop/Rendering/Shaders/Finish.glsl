// The pass over the whole finished picture: edge smoothing, or the crosshatch effect.
BETWEEN vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec4 options;   // size of a pixel, stroke width, clock
out vec4 pixel;

vec3 at(vec2 pixels)
{
    return textureLod(picture, uv + pixels * options.xy, 0.0).rgb;
}

void main()
{
#ifdef CROSSHATCH
    float brightness = dot(at(vec2(0.0)), vec3(0.3, 0.59, 0.11));
    vec2 place = gl_FragCoord.xy + sin(gl_FragCoord.yx * 0.05 + floor(options.w * 6.0));
    vec4 strokes = vec4(place.x + place.y, place.x - place.y, place.x + place.y - 5.0, place.x - place.y - 5.0);
    vec4 inked = step(mod(strokes, 10.0), vec4(options.z)) * step(vec4(brightness), vec4(0.85, 0.65, 0.45, 0.25));
    pixel = vec4(vec3(1.0 - min(dot(inked, vec4(1.0)), 1.0) * 0.9), 1.0);
#else
    // Three taps between pixels give the direction of an edge; two more blur along it.
    vec3 taps = vec3(at(vec2(-0.5, -0.5)).g, at(vec2(0.5, -0.5)).g, at(vec2(-0.5, 0.5)).g);
    vec2 along = vec2(taps.z - taps.x, taps.x - taps.y);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -2.5, 2.5) * 0.3;
    pixel = vec4((at(along) + at(-along)) * 0.5, 1.0);
#endif
}
#endif
